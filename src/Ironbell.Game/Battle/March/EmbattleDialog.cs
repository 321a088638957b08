using Ironbell.Battle.Map;

namespace Ironbell.Battle.March;

/// <summary>The formation dialog: the player picks the hero for one slot from a list of cards.</summary>
public sealed class EmbattleDialog : UIFEventAutoRelease
{
    /// <summary>From this many cards on, they hide the list's background.</summary>
    private const int LongList = 6;

    private HeroIconBase curHeroBase = null!;

    public required GoWar GoWarScript { get; init; }

    /// <summary>A button with a <see cref="CardWarItem"/>.</summary>
    public required Template ItemModel { get; init; }

    public required Node CardContent { get; init; }

    public required Picture bg { get; init; }

    /// <summary>The background of a short list.</summary>
    public required Sprite sp { get; init; }

    private IReadOnlyList<HeroIconBase> allcardBase => GoWarScript.Slots;

    public void OnShow(Node slot)
    {
        ClearParent();
        curHeroBase = slot.Require<HeroIconBase>();
        var cards = GoWar.AvailableHeroes().ConvertAll(hero =>
        {
            var card = CardContent.Add(ItemModel()).Require<CardWarItem>();
            card.FreshenShow(hero);
            ((Button)card.Node).Clicked.Add(() => Choose(hero.id));
            return card;
        });
        ShowWar(cards);
        bg.Sprite = cards.Count < LongList ? sp : null;
    }

    public void OnCloseClick() => Node.SlideOut();

    public void ClearParent() => CardContent.DestroyChildren();

    /// <summary>Marks the cards of the heroes who are placed.</summary>
    public void ShowWar(List<CardWarItem> cards)
    {
        var placed = GoWarScript.curGoWarList;
        placed.Clear();
        placed.AddRange(GoWarScript.PlacedHeroes);
        cards.ForEach(card => card.warImage.Active = placed.Contains(card.id));
    }

    public void GoWarList() => GoWarScript.GoWarList();

    public bool Exist(int heroId) => ChangeId(heroId) is not null;

    /// <summary>The slot that holds a hero, if any does.</summary>
    public HeroIconBase? ChangeId(int heroId) => allcardBase.FirstOrDefault(slot => slot.HeroID == heroId);

    /// <summary>The slot's own hero leaves it; any other takes it, and hands the one who was there the slot that he comes from.</summary>
    private void Choose(int heroId)
    {
        if (curHeroBase.HeroID == heroId)
        {
            curHeroBase.Clear();
        }
        else
        {
            ChangeId(heroId)?.OnShow(curHeroBase.HeroID);
            curHeroBase.OnShow(heroId);
        }

        GoWarScript.AnnounceFormation();
        OnCloseClick();
    }
}
