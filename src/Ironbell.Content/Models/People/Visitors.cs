/*
 * Builds one Outfit per property when the class is first initialised, and hands the same instance
 * back on later reads, so callers share it. Each initialiser sets the members it cares about and
 * leaves the rest at whatever a new Outfit starts with. Colours come from Palette and Looks,
 * headgear from Hats and features from Faces. The unqualified calls inside the Worn lists resolve
 * through the static import of Trimmings.
 */
using static Ironbell.Content.Models.People.Trimmings;

namespace Ironbell.Content.Models.People;

/// <summary>The outfits of the paying customers.</summary>
public static class Visitors
{
    /// <summary>
    /// Hair is left at the default while the moustache is given Looks.Brown outright, so the two
    /// match only as long as that default is brown as well.
    /// </summary>
    public static Outfit Father { get; } = new()
    {
        HairStyle = HairStyle.Quiff,
        Face = Faces.Moustache(Looks.Brown),
        Top = Palette.Brick,
        Sleeves = Palette.Linen,
        Worn = [Tie(Palette.Navy)],
        Belt = Palette.Walnut,
        Trousers = Palette.Iron,
    };

    /// <summary>
    /// Skirt and Trousers repeat the Top's pink, so all three need changing together to keep the
    /// dress in one colour.
    /// </summary>
    public static Outfit Mother { get; } = new()
    {
        Skin = Looks.Pale,
        Hair = Looks.Ginger,
        HairStyle = HairStyle.Long,
        Hat = Hats.Headband(Palette.White),
        Top = Palette.Pink,
        HasBareArms = true,
        Worn = [Satchel(Palette.Gold)],
        Skirt = Palette.Pink,
        Trousers = Palette.Pink,
        HasBareLegs = true,
        Shoes = Palette.Red,
    };

    /// <summary>
    /// The brim is set wider and the crown barely taller than on the Tourist's hat, 1.5 and 0.6
    /// against 1.2 and 0.55, which tells the two silhouettes apart.
    /// </summary>
    public static Outfit Farmer { get; } = new()
    {
        Skin = Looks.Tan,
        Hat = Hats.Brimmed(Palette.Sand, Palette.Red, brim: 1.5f, height: 0.6f),
        Top = Palette.Red,
        HasBareArms = true,
        Worn = [Apron(Palette.Navy)],
        Trousers = Palette.Navy,
        Shoes = Palette.Leaf,
    };

    public static Outfit Tourist { get; } = new()
    {
        Hair = Looks.Blond,
        Hat = Hats.Brimmed(Palette.Linen, Palette.Teal, brim: 1.2f, height: 0.55f),
        Face = Faces.Sunglasses(),
        Top = Palette.Teal,
        HasBareArms = true,
        Worn = [Blotches(Palette.Gold, Palette.Pink), Camera()],
        Trousers = Palette.Khaki,
        HasBareLegs = true,
        Shoes = Palette.Walnut,
    };

    /// <summary>
    /// The two white stripes differ only in their second argument, 1.95 and 2.35; a 0.4 step keeps
    /// them apart as separate bands, as on the Painter.
    /// </summary>
    public static Outfit Builder { get; } = new()
    {
        Skin = Looks.Dark,
        Hair = Looks.Black,
        Hat = Hats.HardHat(Palette.Gold),
        Top = Palette.Orange,
        Sleeves = Palette.Steel,
        Gloves = Palette.Linen,
        Worn = [Stripe(Palette.White, 1.95f), Stripe(Palette.White, 2.35f)],
        Trousers = Palette.Navy,
        Shoes = Palette.Walnut,
    };

    /// <summary>
    /// Sleeves take the same Looks.Dark as Skin, so the arms match the skin under a red top; change
    /// both together.
    /// </summary>
    public static Outfit Athlete { get; } = new()
    {
        Skin = Looks.Dark,
        Hair = Looks.Black,
        HairStyle = HairStyle.Ponytail,
        Hat = Hats.Headband(Palette.Red),
        Top = Palette.Red,
        Sleeves = Looks.Dark,
        Worn = [Pendant(Palette.White, Palette.Gold)],
        Trousers = Palette.White,
        HasBareLegs = true,
        Shoes = Palette.Gold,
    };

    /// <summary>
    /// Face holds a single value, so the beard is merged into the glasses with Add; a second
    /// assignment would replace the first. The beard repeats the grey of Hair.
    /// </summary>
    public static Outfit Professor { get; } = new()
    {
        Skin = Looks.Pale,
        Hair = Looks.Grey,
        Hat = Hats.Mortarboard(),
        Face = Faces.Glasses(Palette.Walnut).Add(Faces.Beard(Looks.Grey)),
        Top = Palette.Iron,
        Worn = [Sash(Palette.Plum)],
        Skirt = Palette.Iron,
        Trousers = Palette.Rubber,
    };

    public static Outfit Painter { get; } = new()
    {
        Hair = Looks.Black,
        HairStyle = HairStyle.Bob,
        Hat = Hats.Beret(Palette.Red),
        Top = Palette.White,
        Worn = [Stripe(Palette.Navy, 1.75f), Stripe(Palette.Navy, 2.15f), Scarf(Palette.Gold)],
        Trousers = Palette.Rubber,
        Shoes = Palette.Red,
    };

    /// <summary>
    /// The beret darkens Palette.Leaf by 0.4 instead of naming a colour of its own, so it follows
    /// any change to that palette entry.
    /// </summary>
    public static Outfit Veteran { get; } = new()
    {
        Skin = Looks.Tan,
        Hair = Looks.Grey,
        Hat = Hats.Beret(Palette.Leaf.Darker(0.4f)),
        Face = Faces.Moustache(Palette.White),
        Top = Palette.Walnut,
        Worn = [Collar(Palette.Khaki), Medals(), Epaulettes(Palette.Chrome)],
        Skirt = Palette.Walnut,
        Trousers = Palette.Iron,
    };

    /// <summary>
    /// Hair is a lightened Palette.Plum, not one of the Looks tones used for the other visitors'
    /// hair.
    /// </summary>
    public static Outfit Singer { get; } = new()
    {
        Skin = Looks.Pale,
        Hair = Palette.Plum.Lighter(),
        HairStyle = HairStyle.Pigtails,
        Face = Faces.Sunglasses(),
        Top = Palette.Rubber,
        Sleeves = Palette.Chrome,
        Worn = [Emblem(Palette.Gold)],
        Skirt = Palette.Gold,
        Trousers = Palette.Rubber,
        Shoes = Palette.Pink,
    };

    /// <summary>
    /// A height of 1.35 against a brim of 1.25 makes a tall hat from the same Hats.Brimmed that
    /// gives the Farmer and Tourist low ones.
    /// </summary>
    public static Outfit Tycoon { get; } = new()
    {
        Hair = Looks.Grey,
        Hat = Hats.Brimmed(Palette.Rubber, Palette.Gold, brim: 1.25f, height: 1.35f),
        Face = Faces.Moustache(Palette.White),
        Top = Palette.Rubber,
        Gloves = Palette.White,
        Worn = [Tie(Palette.Gold), Buttons(Palette.Gold)],
        Trousers = Palette.Steel,
    };

    /// <summary>
    /// Top, Skirt and Trousers are all plum so that they read as one gown, with the red cape and
    /// gold sash set against it.
    /// </summary>
    public static Outfit Queen { get; } = new()
    {
        Skin = Looks.Tan,
        Hair = Looks.Black,
        HairStyle = HairStyle.Long,
        Hat = Hats.Crown(),
        Top = Palette.Plum,
        Gloves = Palette.White,
        Worn = [Cape(Palette.Red), Sash(Palette.Gold)],
        Skirt = Palette.Plum,
        Trousers = Palette.Plum,
        Shoes = Palette.Gold,
    };
}
