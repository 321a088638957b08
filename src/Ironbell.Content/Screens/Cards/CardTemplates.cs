/*
 * Builds the card widgets from one shared Face of icon, plate and name. Large adds the level
 * badge, the progress bar and a CardFace controller; Listed is a Large with a hotspot over it;
 * Drawn adds a back, a particle effect and the flourish that turns the card. Pictures lists the
 * sprites these forms use with their sizes, so a change of layout here has to be repeated there.
 */
using Ironbell.Battle.Army;
using Ironbell.Cards.Windows;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Cards;
using Ironbell.Content.Pictures.War;
using Ironbell.Engine.Particles;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Cards;

/// <summary>A card's three forms: large on the details page, listed in the bag, and face down after a draw.</summary>
public static class CardTemplates
{
    public static readonly Vector2 Size = new(CardPictures.Width, CardPictures.Height);

    /// <summary>The dark cloth on which cards lie.</summary>
    public static readonly Rgba Baize = Rgba.Hex(0x26395A);

    /// <summary>The canvas units in one unit of a drawn card's effect.</summary>
    private const float EffectScale = 58;

    /// <summary>
    /// Face lays the icon out in this room and Pictures fits the icons to it, so both work with the
    /// same size.
    /// </summary>
    private static readonly Vector2 IconRoom = new(172, 160);

    public static Widget Large()
    {
        // The chip count sits on a clear ground over the bar, at nearly the same place and size:
        // 168 by 30 against 168 by 28. The name gets only 44 in height here, against 78 on a drawn
        // card, which has no bar below.
        var face = Face(nameHeight: 44).With(
            Pill("Image_LvBg").As(out var badge).Sized(46).Pin(Anchor.TopLeft, -4, 4).With(Text("Text_LV", size: 26).As(out var level).Cover(4)),
            Bar("Slider", 168, 28, Theme.Blue.Darker(0.35f), Rgba.Black.WithAlpha(0.5f)).As(out var bar).Pin(Anchor.Bottom, 0, 17),
            Pill("Image_ChipBg", Rgba.Clear).As(out var chipGround).Sized(168, 30).Pin(Anchor.Bottom, 0, 16)
                .With(Caption("Text_ChipCount", size: 22).As(out var chips).Cover()));
        (badge.BorderWidth, badge.BorderColour) = (3, Rgba.White.WithAlpha(0.85f));
        return new Widget("CardItem") { Size = Size }.With(face).With(new CardFace
        {
            mImageBg = face,
            mImageIcon = face.Child<Picture>("Image_Icon"),
            mNameText = face.Child<Label>("Text_CardName"),
            mLvBg = badge,
            mLvText = level,
            mChipBg = chipGround,
            mChipText = chips,
            mSlider = bar,
        });
    }

    /// <summary>Every face that the bag lists or a box can deal, with its back, at the sizes at which they are shown.</summary>
    public static IEnumerable<(Sprite Sprite, Vector2 Size)> Pictures()
    {
        // Table cards and heroes are joined because both appear on cards; only the ids are used
        // afterwards, to find the icons.
        var goods = CardTables.Graded.Select(entry => (entry.Card.Id, entry.Grade)).Concat(HeroKinds.All.Select(hero => (hero.Id, hero.Quality)));
        var faces = QualityPictures.Colours.Index().Select(entry => Assets.Load<Sprite>(BattlePictures.CardFace(entry.Index)));
        var icons = goods.Select(entry => Assets.Load<Sprite>(BattlePictures.Card(entry.Id)));
        // OfType drops a null sprite, so an entry whose picture did not load is left out. The back
        // is 2 larger than the card both ways, because Drawn lets it stand out by 1 on each edge.
        return
        [
            .. faces.OfType<Sprite>().Select(face => (face, Size)),
            (CardPictures.Plate, Size),
            (CardPictures.Back, Picture.Fitted(CardPictures.Back, Size + new Vector2(2))),
            .. icons.OfType<Sprite>().Select(icon => (icon, Picture.Fitted(icon, IconRoom))),
        ];
    }

    public static Widget Listed() => Large().With(Hotspot("Button").Cover());

    /// <summary>
    /// The flourish sits on the inner CardItem, so its scaling and tilting leave the outer Card,
    /// which holds the place in the layout, untouched. The back, the effect and the hotspot are
    /// inside and turn with it.
    /// </summary>
    public static Widget Drawn() => new Widget("Card") { Size = Size }.With(
        new Widget("CardItem") { Size = Size }.With(
            Face(nameHeight: 78),
            new Picture("Image_Back", CardPictures.Back).As(out var back).Cover(-1),
            Effect(),
            Hotspot("Button").Cover())
        .With(new CardFlourish { Back = back }));

    /// <summary>
    /// The plate comes after the icon and so is drawn over the icon's edges. The name starts at
    /// 180, 5 below the icon, which ends at 15 + 160 = 175.
    /// </summary>
    private static Picture Face(float nameHeight) => new Picture("Image_Bg") { Stretches = true }.Cover().With(
        new Picture("Image_Icon").Sized(IconRoom.X, IconRoom.Y).Pin(Anchor.Top, 0, -15),
        new Picture("Plate", CardPictures.Plate).Cover(),
        Text("Text_CardName", size: 23).Sized(176, nameHeight).Pin(Anchor.Top, 0, -180));

    /// <summary>
    /// Sizes and speeds below are in the effect's own units, which the root's scale enlarges for
    /// its children too: the line of 5.2 by 0.7 measures about 302 by 41 on the canvas.
    /// </summary>
    private static EmitterView Effect() => new EmitterView("EffectPrefab", Symbols.Glow) { LocalScale = new(EffectScale) }
        .With(Burst(count: 18, speed: 16, size: 0.65f))
        .With(
            new EmitterView("Twinkles", CardPictures.Twinkle).With(Burst(count: 8, speed: 14, size: 0.55f)),
            new Picture("Line", Symbols.Glow) { Stretches = true }.Sized(5.2f, 0.7f));

    /// <summary>
    /// Showing the card does not set off the burst; it has to be played. The pieces then come at
    /// once after 0.15 seconds and are gone by 0.9. They have no common velocity, only scatter, so
    /// they fly apart from the middle.
    /// </summary>
    private static Emitter Burst(int count, float speed, float size) => new()
    {
        PlaysWhenShown = false,
        StartDelay = 0.15f,
        Burst = count,
        Lifetime = 0.75f,
        Flight = new() { BirthBox = new(2, 3, 0), Scatter = new(speed, speed, 0), Drag = 4, Size = size, ShrinksFrom = 0.4f },
    };
}
