/*
 * Makes the shop's sprites: packs rendered from 3D models, portraits of the advisers, and drawn
 * icons. The lists are static and their order counts, because Register and ShopScreen address
 * pictures by index. Register puts the packs and the tab tiles into the resource library under
 * names obtained from Shop, and it has to run before those names are loaded. Portraits and the
 * bonus icons are used directly through the properties.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Models.People;
using Ironbell.UI.Shopping;
using static Ironbell.Content.Models.Offers.Treasures;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Screens.Shopping;

/// <summary>The pictures of the shop's goods, awards and tabs.</summary>
public static class ShopArt
{
    /// <summary>
    /// Static initialisers run in the order of the text, so the camera and the two sizes must stay
    /// above the lists. Further down, Camera would still be null when the first Pack call uses it.
    /// </summary>
    private static readonly ModelPicture Camera = new() { Yaw = 196, Pitch = 22, Margin = 0.02f };
    private static readonly Vector2 PackSize = new(170, 130);
    private static readonly Vector2 PortraitSize = new(150, 190);

    public static IReadOnlyList<Sprite> DiamondPacks { get; } =
    [
        Pack(0.6f, Gem),
        Pack(0.8f, () => Gem().Pair(side => side.Add(Gem(), new(1.1f, 0, 0.7f), roll: -25, scale: 0.65f))),
        Pack(0.9f, () => GemPile(2)),
        Pack(1, () => new Model()
            .Lathe([new(1.3f, 0), new(1.2f, 0.3f), new(0.35f, 0.6f), new(0.35f, 1.3f), new(2, 2), new(2.3f, 2.8f)], default, Gold, sides: 10)
            .Add(GemPile(2), new(0, 2.6f, 0))),
        Pack(1, () => Coffer(Navy, Chrome).Pair(side => side.Add(GemPile(1.3f), new(0.9f, 2.1f, 0)))),
        Pack(1, () => new Model().Add(Coffer(Plum, Gold).Add(Gem(), new(0, 2, 0.2f), scale: 1.9f), scale: 1.2f)
            .Pair(side => side.Add(GemPile(1.7f), new(2.9f, 0, 1.9f)))),
    ];

    public static IReadOnlyList<Sprite> GoldPacks { get; } =
    [
        Pack(0.7f, () => Stack(3).Add(Coin(), new(1.2f, 0.8f, 0.6f), yaw: -15, scale: 0.8f)),
        Pack(0.85f, () => Stack(8).Add(Stack(5), new(1.6f, 0, 0.3f)).Add(Stack(3), new(-1.2f, 0, 1))),
        Pack(1, () => Sack().Add(Stack(4), new(2, 0, 0.6f))),
        Pack(1, () => Sack().Add(Sack(), new(2.2f, 0, -0.6f), scale: 1.2f).Add(Heap(1.5f), new(-1.6f, 0, 1.2f))),
        Pack(1, Chest),
        Pack(1, () => Safe().Add(Heap(1.9f), new(-1.8f, 0, 2.6f))),
    ];

    public static IReadOnlyList<Sprite> Managers { get; } = Portrayed(Advisers.Quartermaster, Advisers.Financier, Advisers.Diplomat);

    public static IReadOnlyList<Sprite> Officers { get; } = Portrayed(Advisers.Adjutant, Advisers.SeniorOfficer, Advisers.General);

    public static Sprite NoAds { get; } = Drawing.Icon(d => d
        .Disc(50, 50, 44, White).Place(Icons.Video, 50, 50, 66).Ring(50, 50, 43, 9, Red).Line("M21 21L79 79", 9, Red), nativeSide: 180);

    public static Sprite OfflineIncome { get; } = Drawing.Icon(d => d.Place(Icons.Coin, 42, 58, 76).Rimmed(4, Linen, sign => sign
        .Shape("M68 6A25 25 0 1 0 94 40A21 21 0 0 1 68 6Z", Navy, round: 1)));

    public static Sprite TotalIncome { get; } = Drawing.Icon(d => d.Place(Icons.Coin, 42, 44, 76).Rimmed(4, Linen, sign => sign
        .Shape("M72 44L93 68H81V92H63V68H51Z", Leaf, round: 2)));

    /// <summary>
    /// The index of a sign is the number in its tab's image name, and ShopScreen gets that number
    /// by casting a ShopType. The order here must therefore follow that enum. Being computed on
    /// each read, this property does not depend on the order of the initialisers.
    /// </summary>
    private static Sprite[] TabSigns => [MainScreenIcons.Gift, Icons.Clock, TotalIncome, Icons.Diamond, MainScreenIcons.Coins];

    public static void Register(ResourceLibrary library)
    {
        // The loop variables are new in each round, so every stored function keeps its own
        // picture.
        foreach (var (i, picture) in DiamondPacks.Index())
        {
            library.Add(Shop.DiamondImage(i), () => picture);
        }

        foreach (var (i, picture) in GoldPacks.Index())
        {
            library.Add(Shop.GoldImage(i), () => picture);
        }

        foreach (var (i, sign) in TabSigns.Index())
        {
            library.Add(Shop.TabImage(i, isOn: true), () => Tile(sign, Theme.Head));
            library.Add(Shop.TabImage(i, isOn: false), () => Tile(sign, Theme.Well));
        }
    }

    /// <summary>
    /// The darker block lies 6 units lower than the lit one and shows as a rim at the foot. The
    /// sign is centred at 47, half of the lit block's height of 94, and not at 50.
    /// </summary>
    private static Sprite Tile(Sprite sign, Rgba colour) => Drawing.Icon(d => d
        .Block(0, 6, 100, 94, colour.Darker(0.2f), radius: 24).Block(0, 0, 100, 94, Ink.Lit(colour), radius: 24).Place(sign, 50, 47, 72), nativeSide: 108);

    private static Sprite[] Portrayed(params Outfit[] people) => [.. people.Select(person => Portraits.Whole(person, PortraitSize))];

    /// <summary>
    /// The scale changes the sprite's size: 0.6 gives 102 by 78, and 1 gives 170 by 130.
    /// ShopScreen.Pictures reports that size as the one shown.
    /// </summary>
    private static Sprite Pack(float scale, Func<Model> model) => Camera.ToSprite(PackSize * scale, () => model().ToNode("Pack", Materials.Outdoors));

    /// <summary>
    /// All measures grow with the radius: at 2 the ring lies 1 from the middle, its gems have scale
    /// 0.84, and the top gem sits at height 0.7. The remainder of i by 3 varies the tilt between
    /// 20, 32 and 44 degrees, so the ring looks less regular.
    /// </summary>
    private static Model GemPile(float radius) => new Model()
        .Around(7, default, (ring, i) => ring.Add(Gem(), new(0, 0, 0.5f * radius), pitch: 20 + i % 3 * 12, scale: 0.42f * radius))
        .Add(Gem(), new(0, 0.35f * radius, 0), roll: 10, scale: 0.55f * radius);

    /// <summary>
    /// The bands are slightly higher and deeper than the body, 2.25 to 2.2 and 3.1 to 3, so that
    /// they stand out from it instead of sharing its surfaces.
    /// </summary>
    private static Model Coffer(Rgba body, Rgba bands) => new Model()
        .Slab(new(4.6f, 2.2f, 3), default, body)
        .Row(3, new(1.9f, 0, 0), default, (band, _) => band.Box(new(0.4f, 2.25f, 3.1f), default, bands))
        .Slab(new(4.6f, 2.6f, 0.7f), new(0, 2.1f, -1.7f), body.Darker(), bevel: 0.3f);
}
