/*
 * Dresses the school's workers as immutable outfits, each made once and shared by whoever asks for
 * it. Some are written out in full, and others copy an earlier one and change a few properties.
 * ByRole maps roles to outfits, and Tableau falls back to a student's uniform for a role that it
 * lacks. Static properties are initialised from top to bottom, so a copied outfit must stand above
 * its copies, and ByRole must stay below all the outfits it lists, or it would store nulls.
 */
using static Ironbell.Content.Models.People.Trimmings;

namespace Ironbell.Content.Models.People;

/// <summary>The outfits of everybody who works at the school.</summary>
public static class Staff
{
    /// <summary>
    /// Postwoman is copied from this, so a change to the cap, top, stripe or trousers reaches both.
    /// </summary>
    public static Outfit Courier { get; } = new()
    {
        Skin = Looks.Tan,
        Hair = Looks.Black,
        Hat = Hats.BallCap(Palette.Orange, Palette.Iron),
        Top = Palette.Orange,
        Sleeves = Palette.Iron,
        HasBareArms = true,
        Worn = [Stripe(Palette.Linen)],
        Trousers = Palette.Iron,
    };

    /// <summary>
    /// The copy is shallow: the hat model and the Worn list are the same objects as the courier's.
    /// </summary>
    public static Outfit Postwoman { get; } = Courier with { Skin = Looks.Fair, Hair = Looks.Brown, HairStyle = HairStyle.Ponytail };

    /// <summary>
    /// The trousers are derived from the navy of the top, so a new colour for the suit has to be
    /// set in both places.
    /// </summary>
    public static Outfit Teacher { get; } = new()
    {
        Skin = Looks.Dark,
        Hair = Looks.Black,
        Hat = Hats.PeakedCap(Palette.White, Palette.Navy),
        Top = Palette.Navy,
        Worn = [Tie(Palette.Red), Epaulettes(Palette.Gold)],
        Belt = Palette.Walnut,
        Trousers = Palette.Navy.Darker(),
    };

    /// <summary>
    /// Only skin and hair differ; the cap, tie and epaulettes come from Teacher.
    /// </summary>
    public static Outfit Schoolmistress { get; } = Teacher with { Skin = Looks.Pale, Hair = Looks.Brown, HairStyle = HairStyle.Bob };

    /// <summary>
    /// Skin is left out and so takes the default, Looks.Fair. The moustache has its own colour and
    /// doesn't follow Hair, so grey is given twice.
    /// </summary>
    public static Outfit Doctor { get; } = new()
    {
        Hair = Looks.Grey,
        Hat = Hats.HeadMirror(),
        Face = Faces.Moustache(Looks.Grey),
        Top = Palette.White,
        Worn = [Collar(Palette.Teal), Pendant(Palette.Iron, Palette.Steel)],
        Skirt = Palette.White,
        Trousers = Palette.Teal,
    };

    /// <summary>
    /// Face has to be set to null here, or the doctor's grey moustache would be carried over.
    /// </summary>
    public static Outfit Medic { get; } =
        Doctor with { Skin = Looks.Tan, Hair = Looks.Black, HairStyle = HairStyle.Bun, Hat = Hats.Pillbox(Palette.White, Palette.Leaf), Face = null };

    /// <summary>
    /// Sets neither skin nor hair. The brown moustache matches only because Outfit's default hair
    /// is Looks.Brown.
    /// </summary>
    public static Outfit Chef { get; } = new()
    {
        Hat = Hats.Toque(),
        Face = Faces.Moustache(Looks.Brown),
        Top = Palette.White,
        Worn = [Scarf(Palette.Red), Buttons(Palette.Iron)],
        Trousers = Palette.Rubber,
    };

    /// <summary>
    /// Clears Face to lose the chef's moustache, but keeps the toque, scarf and buttons.
    /// </summary>
    public static Outfit Cook { get; } = Chef with { Skin = Looks.Dark, Hair = Looks.Black, HairStyle = HairStyle.Bun, Face = null };

    public static Outfit Server { get; } = new()
    {
        Hair = Looks.Ginger,
        HairStyle = HairStyle.Bob,
        Hat = Hats.Kerchief(Palette.Gold),
        Top = Palette.White,
        HasBareArms = true,
        Worn = [Apron(Palette.Gold)],
        Trousers = Palette.Walnut,
    };

    public static Outfit Cashier { get; } = new()
    {
        Skin = Looks.Pale,
        Hair = Looks.Black,
        HairStyle = HairStyle.Ponytail,
        Hat = Hats.Visor(Palette.Teal),
        Top = Palette.Linen,
        HasBareArms = true,
        Worn = [Apron(Palette.Teal)],
        Trousers = Palette.Iron,
    };

    /// <summary>
    /// Sleeves and shoes are given the skin's own colour so that arms and feet look bare. Change
    /// all three together if the skin changes.
    /// </summary>
    public static Outfit Lifeguard { get; } = new()
    {
        Skin = Looks.Tan,
        Hair = Looks.Blond,
        Hat = Hats.BallCap(Palette.Red, Palette.White),
        Face = Faces.Sunglasses(),
        Top = Palette.Gold,
        Sleeves = Looks.Tan,
        Worn = [Pendant(Palette.Red, Palette.Chrome)],
        Trousers = Palette.Red,
        HasBareLegs = true,
        Shoes = Looks.Tan,
    };

    /// <summary>
    /// Trousers is a required property, so an outfit with a skirt must name a colour for it too.
    /// </summary>
    public static Outfit Registrar { get; } = new()
    {
        Hair = Looks.Blond,
        HairStyle = HairStyle.Bun,
        Hat = Hats.Beret(Palette.Navy),
        Top = Palette.Sky,
        Worn = [Tie(Palette.Navy), NameTag()],
        Skirt = Palette.Navy,
        Trousers = Palette.Iron,
    };

    public static Outfit Librarian { get; } = new()
    {
        Skin = Looks.Pale,
        Hair = Looks.Brown,
        HairStyle = HairStyle.Long,
        Face = Faces.Glasses(Palette.Walnut),
        Top = Palette.Plum,
        Sleeves = Palette.Linen,
        Worn = [Collar(Palette.Linen), NameTag()],
        Skirt = Palette.Walnut,
        Trousers = Palette.Iron,
    };

    public static Outfit Keeper { get; } = new()
    {
        Hair = Looks.Grey,
        HairStyle = HairStyle.Bun,
        Hat = Hats.Kerchief(Palette.Plum),
        Face = Faces.Glasses(Palette.Iron),
        Top = Palette.Pink,
        Worn = [Apron(Palette.Linen)],
        Skirt = Palette.Plum,
        Trousers = Palette.Iron,
        Shoes = Palette.Walnut,
    };

    /// <summary>
    /// Face holds a single model, so the sunglasses and the moustache are joined into one with Add.
    /// </summary>
    public static Outfit Instructor { get; } = new()
    {
        Skin = Looks.Tan,
        Hair = Looks.Grey,
        Hat = Hats.PeakedCap(Palette.Khaki, Palette.Red),
        Face = Faces.Sunglasses().Add(Faces.Moustache(Looks.Grey)),
        Top = Palette.Khaki,
        Gloves = Palette.White,
        Worn = [Sash(Palette.Red), Epaulettes(Palette.Gold), Medals()],
        Belt = Palette.Rubber,
        Trousers = Palette.Khaki.Darker(0.3f),
    };

    /// <summary>
    /// The clothes are shades of one olive: darkened by 0.15 for the top, 0.3 for helmet and
    /// trousers, and 0.5 for the dark blotches, which therefore stand out from the top.
    /// </summary>
    public static Outfit Soldier { get; } = new()
    {
        Skin = Looks.Tan,
        Hat = Hats.Helmet(Palette.Olive.Darker(0.3f)),
        Top = Palette.Olive.Darker(0.15f),
        Worn = [Blotches(Palette.Khaki, Palette.Olive.Darker(0.5f)), Pack(Palette.Khaki, Palette.Walnut)],
        Belt = Palette.Khaki,
        Trousers = Palette.Olive.Darker(0.3f),
    };

    /// <summary>Who stands for each role in its portrait.</summary>
    public static IReadOnlyDictionary<RoleID, Outfit> ByRole { get; } = new Dictionary<RoleID, Outfit>
    {
        [RoleID.KuaiDiYuan] = Courier,
        [RoleID.GuiTaiYuan] = Postwoman,
        [RoleID.ShouYinYuan] = Cashier,
        [RoleID.LaoShi] = Teacher,
        [RoleID.YiSheng] = Doctor,
        [RoleID.ChuShi] = Chef,
        [RoleID.SuGuan] = Keeper,
        [RoleID.DaFan] = Server,
        [RoleID.DengJiYuan] = Registrar,
        [RoleID.TuShuGuan] = Librarian,
        [RoleID.Swim] = Lifeguard,
    };
}
