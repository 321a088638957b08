/*
 * Describes the advisers purely as data; BodyModel turns an outfit into a mesh. Each property is
 * initialised once and returns the same instance, which matters because BodyModel caches meshes by
 * instance: a property that built a new outfit on each read would have a new mesh tailored each
 * time.
 */
using static Ironbell.Content.Models.People.Trimmings;

namespace Ironbell.Content.Models.People;

/// <summary>The outfits of the managers and staff officers whom the shop offers.</summary>
public static class Advisers
{
    /// <summary>
    /// Bare arms affect only the forearms; the upper arms keep the colour of the sleeves.
    /// </summary>
    public static Outfit Quartermaster { get; } = new()
    {
        Skin = Looks.Tan,
        Hat = Hats.FieldCap(Palette.Khaki),
        Face = Faces.Beard(Looks.Brown),
        Top = Palette.Khaki,
        HasBareArms = true,
        Worn = [Apron(Palette.Olive)],
        Trousers = Palette.Walnut,
    };

    /// <summary>
    /// The legs below the skirt take the colour of the trousers, so both are set to the same one.
    /// </summary>
    public static Outfit Financier { get; } = new()
    {
        Skin = Looks.Pale,
        Hair = Looks.Ginger,
        HairStyle = HairStyle.Bun,
        Face = Faces.Glasses(Palette.Gold),
        Top = Palette.Teal.Darker(),
        Worn = [Tie(Palette.Gold), NameTag()],
        Skirt = Palette.Iron,
        Trousers = Palette.Iron,
    };

    public static Outfit Diplomat { get; } = new()
    {
        Skin = Looks.Dark,
        Hair = Looks.Grey,
        Hat = Hats.Brimmed(Palette.Linen, Palette.Navy, brim: 1.3f, height: 0.7f),
        Top = Palette.Linen,
        Worn = [Sash(Palette.Sky), Collar(Palette.Navy)],
        Trousers = Palette.Linen,
        Shoes = Palette.Walnut,
    };

    public static Outfit Adjutant { get; } = new()
    {
        Hair = Looks.Black,
        HairStyle = HairStyle.Bob,
        Hat = Hats.Beret(Palette.Red),
        Top = Palette.Olive,
        Worn = [Satchel(Palette.Pine)],
        Trousers = Palette.Olive.Darker(),
    };

    /// <summary>
    /// The buckle is gold whatever the belt's colour, so it shows on this pale one.
    /// </summary>
    public static Outfit SeniorOfficer { get; } = new()
    {
        Skin = Looks.Tan,
        Hair = Looks.Black,
        Hat = Hats.PeakedCap(Palette.Iron, Palette.Sky),
        Face = Faces.Moustache(Looks.Black),
        Top = Palette.Iron,
        Worn = [Tie(Palette.Sky), Epaulettes(Palette.Chrome), Medals()],
        Belt = Palette.Linen,
        Trousers = Palette.Rubber,
    };

    /// <summary>
    /// Beard and moustache are joined into one model because Face holds just one.
    /// </summary>
    public static Outfit General { get; } = new()
    {
        Hair = Looks.Grey,
        Hat = Hats.PeakedCap(Palette.Navy, Palette.Gold),
        Face = Faces.Beard(Looks.Grey).Add(Faces.Moustache(Looks.Grey)),
        Top = Palette.Navy,
        Gloves = Palette.White,
        Worn = [Cape(Palette.Red), Epaulettes(Palette.Gold), Medals()],
        Belt = Palette.Gold,
        Trousers = Palette.White,
    };
}
