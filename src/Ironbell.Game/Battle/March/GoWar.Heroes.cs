using Ironbell.Battle.Army;
using Ironbell.Battle.Map;

namespace Ironbell.Battle.March;

// The player's hero slots.
public sealed partial class GoWar
{
    /// <summary>The slots, each with a <see cref="HeroIconBase"/>, a "Text" and a "lever/Text".</summary>
    public required IReadOnlyList<Button> ourList { get; init; }

    /// <summary>Holds the skill icons of the chosen heroes.</summary>
    public required Node MeContent { get; init; }

    /// <summary>A skill icon, with an "Image".</summary>
    public required Template skillItem { get; init; }

    /// <summary>The chosen heroes, in slot order.</summary>
    public List<int> goWarList { get; } = [];

    /// <summary>The heroes whom the formation dialog marks as placed.</summary>
    public List<int> curGoWarList { get; } = [];

    public IReadOnlyList<HeroIconBase> Slots => field ??= [.. ourList.Select(slot => slot.Require<HeroIconBase>())];

    /// <summary>The heroes in the slots, in slot order.</summary>
    public IEnumerable<int> PlacedHeroes => Slots.Select(slot => slot.HeroID).Where(id => id != HeroIconBase.Nobody);

    private Node EmbattleDialog => Node.FindAbove<LevelDesign>()!.EmbattleDialog;

    /// <summary>The heroes to choose from: the lent ones in the tutorial, else the player's own, strongest first.</summary>
    public static List<HeroBattleData> AvailableHeroes() =>
        BattleMode.IsTutorial ? Levels.GuideHeroData() : HeroDataManager.instance.GetCurSortBattleDatas();

    public void GoWarList()
    {
        goWarList.Clear();
        goWarList.AddRange(PlacedHeroes);
    }

    /// <summary>Follows a change of the slots with the list, the captions and the power.</summary>
    public void AnnounceFormation()
    {
        GoWarList();
        EventManager.OnMePosChange.BroadCastEvent();
        EventManager.OnReshWarVaule.BroadCastEvent();
    }

    /// <summary>The cards of two slots have been dragged into each other's place.</summary>
    public void OnCardsSwapped(Node slot, Node other)
    {
        slot.Require<HeroIconBase>().FollowSwap(other.Require<HeroIconBase>());
        AnnounceFormation();
    }

    private static HeroBattleData OwnHero(int id) => BattleMode.IsTutorial
        ? HeroDataManager.instance.GetHeroBattleData(id, Levels.GetGuideHeroLevel(id), star: 1)
        : HeroDataManager.instance.GetOwnHeroBattleDataByID(id)!;

    private void OurFloorHero()
    {
        foreach (var slot in ourList)
        {
            slot.Clicked.Add(() =>
            {
                Log.Info($"通过{slot.Name}号位进来");
                EmbattleDialog.Require<EmbattleDialog>().OnShow(slot);
                EmbattleDialog.SlideIn();
            });
        }
    }

    private void OnMePosChange()
    {
        MeContent.DestroyChildren();
        foreach (var slot in Slots)
        {
            Introduce(slot.Node, slot.HeroID == HeroIconBase.Nobody ? null : OwnHero(slot.HeroID), MeContent);
        }
    }

    private void EmptySlots()
    {
        foreach (var slot in Slots)
        {
            slot.Clear();
        }

        goWarList.Clear();
        OnMePosChange();
    }

    /// <summary>Writes a hero's name and level on a slot of either side and lists the skill; an empty slot says nothing.</summary>
    private void Introduce(Node slot, HeroBattleData? hero, Node skills)
    {
        slot.Child("Text").Active = slot.Child("lever").Active = hero is not null;
        if (hero is not null)
        {
            slot.Child<Label>("Text").Text = ArmyDisplay.HeroName(hero.id);
            slot.Child<Label>("lever/Text").Text = ArmyDisplay.LevelText(hero.level);
            skills.Add(skillItem()).Child<Picture>("Image").Load(BattlePictures.Skill(hero.id));
        }
    }
}
