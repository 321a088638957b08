/*
 * Builds the entries of the shop's list: gift cards, advisers, and the packs of diamonds and gold.
 * Gift and Adviser lay out a row's awards through Award, while both kinds of pack start from Pack.
 * Many labels are made empty, under names built from Shop's constants, an index or an award type,
 * so that they can be found and written later. Those names must not change on one side only.
 */
using Ironbell.Battle.Army;
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Texts;
using Ironbell.Services.Shopping;
using Ironbell.UI.Shopping;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Shopping;

/// <summary>The cards on which the shop shows its goods. The shop writes their names, amounts and prices.</summary>
public static class ShopEntries
{
    public static readonly Vector2 PackCell = new(209, 330);

    private const int AwardsShown = 4;
    private const float AwardHeight = 78;
    /// <summary>
    /// Taken off on both sides of the niche: PortraitRoom is 146 - 8 by 194 - 8, that is 138 by
    /// 186.
    /// </summary>
    private const float PortraitInset = 4;

    private static readonly Vector2 PortraitNiche = new(146, 194);

    public static Widget Gift(int slot, ShopItemConfig row, Phrase note, Rgba colour)
    {
        const float Column = 206;
        // The first hero among the awards gives the card its picture; a gift without one shows the
        // NoAds emblem. The search covers the whole list, even awards beyond the four that are
        // shown.
        var hero = row.awardInfo.Find(award => award.awardType == (int)ShopAwardType.Card);
        var picture = hero is null ? ShopArt.NoAds : Assets.Load<Sprite>(BattlePictures.Card((int)hero.awardNum));

        // Up to two awards have a line each; more share the lines.
        var width = row.awardInfo.Count > 2 ? Column : 2 * Column + 8;
        // Width also tells the layouts apart: above Column means one award to a line. Four awards
        // stand at x 216 and 430 in lines at -72 and -158; two awards both stand at x 216, one
        // below the other.
        Node AwardAt(ShopAwardConfig award, int i) => Award(i, award, width).Pin(
            Anchor.TopLeft, 216 + (width > Column ? 0 : i % 2 * (Column + 8)), -72 - (width > Column ? i : i / 2) * (AwardHeight + 8));

        return Plate($"Gift_{slot}", colour).High(346).With(
            Caption("TxtTop", size: 34, align: Anchor.Left).High(52).Span(Anchor.Top, -12, sides: 20),
            OfferParts.Niche(colour.Lighter(0.4f)).Sized(188, 164).Pin(Anchor.TopLeft, 16, -72).With(new Picture("Icon", picture).Cover(new(6, 6, 6, 0))),
            ButtonText("Note", note, 24).Sized(400, 76).Pin(Anchor.BottomLeft, 20, 20).LeftAligned(),
            BuyButton(Column).Pin(Anchor.BottomRight, -16, 20))
            .With([.. row.awardInfo.Take(AwardsShown).Select(AwardAt)]);
    }

    /// <summary>A manager or a staff officer.</summary>
    /// <summary>The room that an adviser's portrait fills.</summary>
    public static Vector2 PortraitRoom => PortraitNiche - new Vector2(2 * PortraitInset);

    public static Widget Adviser(int index, ShopItemConfig row, Sprite portrait, Rgba colour)
    {
        var button = BlankButton(Shop.BuyButton, width: 168, height: 100).Pin(Anchor.TopRight, -14, -14).With(
            ButtonText(Shop.UnlockLabel, size: 24).Sized(150, 34).Pin(Anchor.Centre, 0, 24),
            ButtonText(Shop.PriceLabel).Sized(150, 44).Pin(Anchor.Centre, 0, -12));
        // Shares 474 units among the awards, each with a gap of 8. Three awards are 150 wide and
        // start at 172, 330 and 488. With no awards the float division gives infinity, which
        // nothing then uses.
        var width = 474f / row.awardInfo.Count - 8;
        return Well($"ImgItem_{index}").High(222).With(
            OfferParts.Niche(colour).Sized(PortraitNiche.X, PortraitNiche.Y).Pin(Anchor.Left, 14).With(new Picture("Icon", portrait).Cover(PortraitInset)),
            Text("TxtName", size: 30, align: Anchor.Left).Sized(290, 42).Pin(Anchor.TopLeft, 174, -12),
            Text("TxtDec", size: 22, colour: Theme.Muted, align: Anchor.TopLeft).Sized(286, 62).Pin(Anchor.TopLeft, 174, -56),
            button)
            .With([.. row.awardInfo.Select((award, i) => Award(i, award, width).Pin(Anchor.BottomLeft, 172 + i * (width + 8), 14))]);
    }

    public static Node DiamondPack() => Pack(OfferParts.Daylight, BuyButton(185), countHeight: 84);

    /// <summary>
    /// Starts from the common pack and adds a line of tips and a red point. The price stands in a
    /// row with a diamond icon, as gold is paid for in diamonds.
    /// </summary>
    public static Node GoldPack()
    {
        var button = BlankButton(Shop.BuyButton, width: 185, height: 76).AsRow(8, new(8, 0, 8, 7)).With(
            Icon("imgIconSmall", Icons.Diamond, 40),
            ButtonText(Shop.PriceLabel).High(62).AtMost(168));
        var pack = Pack(OfferParts.Sunshine, button, countHeight: 44);
        pack.Child<Widget>("imgBg").With(
            Text("txtTips", size: 22, colour: Theme.Muted).High(56).Span(Anchor.Bottom, 2, sides: 8),
            RedPoint("red"));
        // Pack put the count at the very foot, where the tips now lie. They reach up to 58, so the
        // count is lifted to 54.
        pack.Child<Widget>("imgBg/txtCount").Span(Anchor.Bottom, 54, sides: 8);
        return pack;
    }

    /// <summary>
    /// Looks up the hero's config and translates its name at once, so both managers must be ready
    /// when the entry is built.
    /// </summary>
    public static Label HeroName(int id) => Text("Name", TextManager.instance.GetString(HeroDataManager.instance.GetHeroConfig(id).name), 24);

    /// <summary>
    /// Changes the label itself and returns it, so that it can stand inside a chain of calls.
    /// </summary>
    private static Label LeftAligned(this Label label)
    {
        label.Align = Anchor.Left;
        return label;
    }

    private static Button BuyButton(float width) =>
        BlankButton(Shop.BuyButton, width: width, height: 76).With(ButtonText(Shop.PriceLabel).Sized(width - 20, 46).Pin(Anchor.Centre, 0, 3));

    /// <summary>
    /// The bottom inset of 88 is the button's height of 76 plus its distance of 12 from the edge.
    /// The picture's height above the centre depends on countHeight: 84 puts it at 23.4, and 44 at
    /// 49.4, which leaves room for the raised count of a gold pack.
    /// </summary>
    private static Box Pack(Rgba glow, Button button, float countHeight) => Well("Pack").With(
        new Widget("imgBg").Cover(new(Bottom: 88)).With(
            Icon("Glow", Symbols.Glow, 190, glow).Pin(Anchor.Centre, 0, 80 - countHeight * 0.65f),
            new Picture("imgIcon").Pin(Anchor.Centre, 0, 78 - countHeight * 0.65f),
            Text("txtCount", size: 34).High(countHeight).Span(Anchor.Bottom, 0, sides: 8)),
        button.Pin(Anchor.Bottom, 0, 12));

    /// <summary>A hero's id and the skipping of videos are no amounts: they have a name in that place.</summary>
    private static Box Award(int index, ShopAwardConfig award, float width)
    {
        // A hero's portrait stands beside the awards, so the name may have the icon's room.
        var kind = (ShopAwardType)award.awardType;
        // Card and SkipAds get their text here, under the plain name "Name". The other kinds get
        // an empty label whose name carries the type's number, ready for an amount.
        var (amount, hasIcon) = kind switch
        {
            ShopAwardType.Card => (HeroName((int)award.awardNum), false),
            ShopAwardType.SkipAds => (Text("Name", ProductTexts.Names[0]), true),
            _ => (Text($"TxtAward_{award.awardType}"), true),
        };
        // The icon takes 48 units more: at a width of 206 the text gets 140 beside an icon and 188
        // without one.
        var textWidth = width - (hasIcon ? 66 : 18);
        return Well($"ImgDecBg_{index}", Theme.Cream).Sized(width, AwardHeight).With(
            Icon("Icon", hasIcon ? IconOf(kind) : null, 46).Pin(Anchor.Left, 8),
            amount.LeftAligned().Sized(textWidth, 38).Pin(Anchor.TopRight, -6, -6),
            Text($"TxtDec_{award.awardType}", default, 22, Theme.Muted, Anchor.Left).Sized(textWidth, 30).Pin(Anchor.BottomRight, -6, 6));
    }

    /// <summary>
    /// Kinds without a case of their own get the clock. Card does not come here, since Award gives
    /// it no icon.
    /// </summary>
    private static Sprite IconOf(ShopAwardType kind) => kind switch
    {
        ShopAwardType.SkipAds => Icons.Video,
        ShopAwardType.OfflineIncome => ShopArt.OfflineIncome,
        ShopAwardType.TotalIncome => ShopArt.TotalIncome,
        ShopAwardType.Diamond => Icons.Diamond,
        ShopAwardType.Gold => Icons.Coin,
        _ => Icons.Clock,
    };
}
