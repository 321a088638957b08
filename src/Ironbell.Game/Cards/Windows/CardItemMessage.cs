namespace Ironbell.Cards.Windows;

/// <summary>The page of one large card: its details when it was tapped in the bag, or its progress after a draw.</summary>
public sealed partial class CardItemMessage : Component
{
    private const string LevelText = "text_144";
    private const string MissingDescription = "描述";
    private const float CardScale = 1.54f;
    private const float CardHeight = 135;

    private static string UnownedOutline => CardSystem.ColorOutlineStrings[^1];

    private CardFace? _curCard;

    /// <summary>The details. Its labels are, in order: level, description, effect.</summary>
    public required Box mMessageBg { get; init; }

    /// <summary>The level-up view. Its labels are, in order: level, description, level range, effect.</summary>
    public required Box mLvUpBg { get; init; }

    /// <summary>The sign beside the details' level.</summary>
    public required Picture mAddIcon { get; init; }

    /// <summary>The badge of a hero's fragments (sui pian).</summary>
    public required Picture mSuiPianicon { get; init; }

    /// <summary>The stage of light on which a drawn card stands.</summary>
    public required Widget mCardItem { get; init; }

    /// <summary>Advances to the next drawn card.</summary>
    public required Button mButton { get; init; }

    public required Button mSkipButton { get; init; }

    private Popup _popup => (Popup)Node;

    private CardFace Face => _curCard ??= PlaceCard();

    public void ShowCardMessage(List<CardItemStruct> list)
    {
        if (list is [{ isShowMessage: true } tapped])
        {
            ShowDetails(tapped);
        }
        else if (list.Count > 0)
        {
            _showCardList = list;
            ChooseView(isLevelUp: true);
            Advance();
        }
    }

    protected override void OnCreate()
    {
        _popup.HideStarted.Bind(CleanUp);
        mButton.Clicked.Replace(Advance);
        mSkipButton.Clicked.Replace(() => _popup.Hide());
    }

    private static string LevelLine(int level) => Global.FormatTextFromTextID(LevelText, level);

    private static Label[] LinesOf(Box panel) => [.. panel.Children.OfType<Label>()];

    /// <summary>Fills in what the two panels have in common: the colours, the description and the effect.</summary>
    private static void Describe(Box panel, CardLook look, Func<CardConfig, string> effectOf)
    {
        var lines = LinesOf(panel);
        var (description, effect) = (lines[1], lines[^1]);
        panel.Colour = look.Ground(CardSystem.ColorBgStrings);
        panel.Child<Box>("Image_Outline").BorderColour = CardPaint.Parse(look.IsOwned ? CardSystem.ColorOutlineStrings[look.Grade] : UnownedOutline);

        var words = TextManager.instance.GetString(look.DescriptionKey);
        description.Text = look.Tinted(words == "" ? MissingDescription : words, CardSystem.ColorDesStrings);

        var icon = effect.Child<Picture>("Image");
        (effect.Text, icon.Sprite) = look.Card is { } card ? (effectOf(card), CardPaint.EffectIcon(card)) : ("", null);
        icon.Active = look.Card is not null;
        icon.UseNativeSize();
        effect.SetGrey(!look.IsOwned);
    }

    private void ShowDetails(CardItemStruct entry)
    {
        ChooseView(isLevelUp: false);
        var look = CardLook.Of(entry.id, entry.isHero) with { IsOwned = entry.isHad };
        Face.Show(entry.card?.Get<CardFace>()?.Look ?? look);
        Describe(mMessageBg, look, card => CardEffectText.At(card, look.Level));
        LinesOf(mMessageBg)[0].Text = look.Tinted(LevelLine(look.Level), CardPaint.White);
        mAddIcon.Colour = CardPaint.Parse(look.IsOwned ? CardPaint.White : CardSystem.GrayColor);
        if (look.Card is { } config)
        {
            Log.Info(FormattableString.Invariant($"curAttribute{CardSystem.GetAttributeCurLv(look.Level, config)}"));
        }
    }

    private void ChooseView(bool isLevelUp)
    {
        mLvUpBg.Active = mCardItem.Active = mSkipButton.Active = mButton.BlocksPointer = isLevelUp;
        mMessageBg.Active = !isLevelUp;
    }

    private CardFace PlaceCard()
    {
        var card = _popup.Container.Add((Widget)Assets.Build(CardFace.TemplatePath));
        (card.LocalScale, card.Offset, card.IgnoresPointer) = (new(CardScale), new(0, CardHeight), true);
        return card.Require<CardFace>();
    }

    private void CleanUp()
    {
        _chipAnimation?.Stop();
        _curCard?.Node.Destroy();
        (_curCard, _gotCardIndex) = (null, 0);
        _showCardList.Clear();
    }
}
