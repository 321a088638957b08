/*
 * Lists the students, each as a Clothes object that takes one civilian outfit and works out the
 * uniform, the blushing uniform and the bathing suit from it when it is constructed. The person's
 * skin and hair colour thus stay the same throughout. The outfits are immutable and shared.
 */
namespace Ironbell.Content.Models.People;

/// <summary>The young men and women of the school, as they arrive and as they are dressed once registered.</summary>
public static class Students
{
    /// <summary>
    /// Must stay above Men and Women: their initialisers run the Clothes constructor, which reads
    /// this field. Below them it would still be null, and the uniforms would silently have no cap.
    /// </summary>
    private static readonly Model Cap = Hats.FieldCap(Palette.Olive);

    /// <summary>
    /// Tableau picks from this list by index modulo its length, so with five men index 5 is the
    /// first again. Reordering changes who appears in its pictures.
    /// </summary>
    public static IReadOnlyList<Clothes> Men { get; } =
    [
        new(new() { Skin = Looks.Fair, Hair = Looks.Brown, Top = Palette.Red, Trousers = Palette.Navy, Worn = [Trimmings.Stripe(Palette.White)] }),
        new(new() { Skin = Looks.Dark, Hair = Looks.Black, Top = Palette.Gold, Trousers = Palette.Iron, HasBareArms = true, Shoes = Palette.White }),
        new(new() { Skin = Looks.Pale, Hair = Looks.Ginger, HairStyle = HairStyle.Quiff, Top = Palette.Sky, Sleeves = Palette.White, Trousers = Palette.Walnut }),
        new(new() { Skin = Looks.Tan, Hair = Looks.Black, Top = Palette.Teal, Trousers = Palette.Khaki, Face = Faces.Glasses(Palette.Rubber) }),
        new(new() { Skin = Looks.Fair, Hair = Looks.Blond, Top = Palette.Orange, Trousers = Palette.Navy, HasBareLegs = true, HasBareArms = true }),
    ];

    public static IReadOnlyList<Clothes> Women { get; } =
    [
        new(Woman(Looks.Pale, Looks.Blond, HairStyle.Ponytail, Palette.Pink, Palette.Navy)),
        new(Woman(Looks.Fair, Looks.Black, HairStyle.Bob, Palette.Linen, Palette.Red) with { Skirt = Palette.Red, HasBareLegs = true }),
        new(Woman(Looks.Dark, Looks.Black, HairStyle.Bun, Palette.Plum, Palette.Linen)),
        new(Woman(Looks.Tan, Looks.Brown, HairStyle.Pigtails, Palette.Gold, Palette.Teal) with { Skirt = Palette.Teal, HasBareLegs = true }),
        new(Woman(Looks.Fair, Looks.Ginger, HairStyle.Long, Palette.Teal, Palette.Iron) with { Face = Faces.Glasses(Palette.Red) }),
    ];

    /// <summary>
    /// The collar has the colour of the skin, so it looks like an open neckline. Callers add skirts
    /// and glasses to the result using with.
    /// </summary>
    private static Outfit Woman(Rgba skin, Rgba hair, HairStyle style, Rgba top, Rgba trousers) =>
        new() { Skin = skin, Hair = hair, HairStyle = style, Top = top, Trousers = trousers, Shoes = Palette.Walnut, Worn = [Trimmings.Collar(skin)] };

    /// <summary>One student in everything that they wear in a day.</summary>
    public sealed class Clothes
    {
        public Clothes(Outfit civilian)
        {
            Civilian = civilian;
            // Starts from a new Outfit rather than a copy, so civilian sleeves, skirts, bare limbs
            // and shoes don't carry over. A quiff is flattened to short hair, as for the third
            // man; other styles are kept.
            Uniform = new Outfit
            {
                Skin = civilian.Skin,
                Hair = civilian.Hair,
                HairStyle = civilian.HairStyle == HairStyle.Quiff ? HairStyle.Short : civilian.HairStyle,
                Face = civilian.Face,
                Hat = Cap,
                Top = Palette.Olive,
                Worn = [Trimmings.Pockets(Palette.Olive.Darker())],
                Belt = Palette.Walnut,
                Trousers = Palette.Olive.Darker(0.15f),
            };
            Blushing = Uniform with { IsBlushing = true };
            // Copied from the uniform, so the hat, glasses and belt must be cleared one by one.
            // Skin-coloured sleeves and shoes look bare, and the stripes span 1.8 to 2.02 and 2.3
            // to 2.52.
            Bathing = Uniform with
            {
                Hat = null,
                Face = null,
                Top = Palette.Sky,
                Sleeves = civilian.Skin,
                Worn = [Trimmings.Stripe(Palette.White, 1.8f), Trimmings.Stripe(Palette.White, 2.3f)],
                Belt = null,
                Trousers = Palette.Sky,
                HasBareLegs = true,
                Shoes = civilian.Skin,
            };
        }

        public Outfit Civilian { get; }

        public Outfit Uniform { get; }

        public Outfit Blushing { get; }

        public Outfit Bathing { get; }
    }
}
