/*
 * Pictures of buildings are registered by name as functions, so that models are put together and
 * rendered only when a picture is asked for. A small icon shows one typical item on a plinth, a
 * large view shows rooms with their shells and furniture, and four shields stand for categories.
 * All but the shields go through one shared camera. Names carry the numeric ids of buildings and
 * rooms, or a category's index.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Scene;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Architecture;

namespace Ironbell.Content.Pictures;

/// <summary>The buildings in the interface: a small icon of what each is known for, and large views of its furnished rooms.</summary>
public static class BuildingPictures
{
    /// <summary>
    /// Items are shown at this one level in icons and views alike, whatever level the player has
    /// reached.
    /// </summary>
    private const int ShownLevel = 3;

    private static readonly Vector2 IconSize = new(128);
    private static readonly Vector2 ViewSize = new(480, 320);

    /// <summary>From the side from which the player sees the campus.</summary>
    private static readonly ModelPicture FromAbove = new() { Yaw = -45, Pitch = 40, Margin = 0.02f };

    public static void Register(ResourceLibrary library)
    {
        // Sites with the same building id would claim the same name, so only the first of them is
        // pictured; the same goes for rooms below.
        foreach (var site in CampusPlan.Sites.DistinctBy(site => site.Plan.Id))
        {
            var id = (int)site.Plan.Id;
            Add($"BuildingIcon/{id}", IconSize, () => Token(site));
            // The filter runs when the picture is made, so it sees the rooms as they are then. The
            // views of single rooms below skip this filter.
            Add($"BuildingBigIcon/{id}", ViewSize, () => Furnished(site.Rooms.Where(room => room.IsIncluded)));
            foreach (var room in site.Rooms.DistinctBy(room => room.Plan.Id))
            {
                Add($"BuildingBigIcon/{id}_{(int)room.Plan.Id}", ViewSize, () => Furnished([room]));
            }
        }

        (Func<Rgba, Model> Emblem, Rgba Field)[] categories =
            [(Emblems.Bell, Palette.Red), (Emblems.Star, Palette.Olive), (Emblems.Anchor, Palette.Navy), (Emblems.Wings,
                Palette.Sky.Darker(0.12f))];
        // The position in the array becomes the name, type0 for the bell to type3 for the wings,
        // so reordering the entries swaps the pictures.
        foreach (var (index, (emblem, field)) in categories.Index())
        {
            // A badge is flat, so it is viewed head-on instead of from above.
            library.Add($"Image/BuildingIcon/type{index}", () => new ModelPicture
            {
                Yaw = 180,
                Pitch = 0
            }.ToSprite(IconSize, () => Shield(emblem, field)));
        }

        void Add(string name, Vector2 size, Func<Node> model) => library.Add($"Image/{name}", () => FromAbove.ToSprite(size, model));
    }

    /// <summary>
    /// A building that isn't listed gets the last item without any error, so a new building needs
    /// its own line here.
    /// </summary>
    private static ItemID Hallmark(BuildingID building) => building switch
    {
        BuildingID.Office => ItemID.BanGongZhuo,
        BuildingID.Register => ItemID.BaoDaoDian,
        BuildingID.Dormitory => ItemID.Chuang,
        BuildingID.Canteen => ItemID.ZaoTai,
        BuildingID.Teaching => ItemID.KeZhuo_Hai,
        BuildingID.Clinic => ItemID.BingChuang,
        BuildingID.Delivery => ItemID.HuoJia_KD,
        BuildingID.Shop => ItemID.ShouYinTai,
        BuildingID.TuShuGuan => ItemID.ShuJia,
        BuildingID.YouYongGuan => ItemID.YongDao,
        BuildingID.Lu_TiNeng => ItemID.JuZhongTai,
        BuildingID.Lu_ZhangAi => ItemID.PanYanQiang,
        BuildingID.Lu_GeDou => ItemID.LeiTai,
        BuildingID.Lu_SheJi => ItemID.QiangJia,
        BuildingID.Lu_PaoBing => ItemID.LiuDanPao,
        BuildingID.Lu_Tank => ItemID.TanKeBa,
        BuildingID.Park1 => ItemID.TingCheWei,
        BuildingID.Park2 => ItemID.ShouFeiTing,
        BuildingID.Hai_ShuiShou => ItemID.DuoLun,
        BuildingID.Hai_QianShui => ItemID.QianTing,
        BuildingID.Hai_MaTou => ItemID.KuaiTing,
        BuildingID.Hai_JunJian => ItemID.JianPao,
        BuildingID.Kong_KangXuan => ItemID.GunLun,
        BuildingID.Kong_TiaoSan => ItemID.TiaoSanTa,
        BuildingID.Kong_TaTai => ItemID.ZhiHuiTa,
        _ => ItemID.ZhanDouJi,
    };

    /// <summary>The building's hallmark on a plinth in the building's colour.</summary>
    private static Node Token(BuildingSite site)
    {
        var kind = ItemKinds.Of(Hallmark(site.Plan.Id));
        // Half the diagonal of the item's footprint would just reach its corners; 0.53 leaves a
        // margin. An item of 4 by 3 has a diagonal of 5 and gets a radius of 2.65.
        var radius = 0.53f * new Vector2(kind.Width, kind.Depth).Length();
        // The first room's trim stands for the whole building, so a site must have at least one
        // room.
        var trim = RoomStyles.Of(site.Rooms[0].Plan.Id).Trim;
        // The plinth is modelled with radius 1 and scaled as a whole. Its top and the pale disc
        // stay just below 0, where the item stands.
        return new Model()
            .Group(default, plinth => plinth
                .Cylinder(1, 0.14f, new(0, -0.15f, 0), trim, sides: 20)
                .Patch(Outline.Circle(0.9f, 20), new(0, -0.005f, 0), trim.Lighter(0.72f)), scale: radius)
            .ToNode("Token", Materials.Indoors)
            .With(kind.Model(ShownLevel).At(default, Spot.South));
    }

    /// <summary>
    /// Rooms keep their places on the campus, with items located through their room. A room counts
    /// as having a west neighbour when any other in the same set starts further west: corners at 0,
    /// 10 and 20 give false, true, true. A room shown alone therefore never has one.
    /// </summary>
    private static Node Furnished(IEnumerable<RoomSite> rooms) => new Node("Rooms").With([.. rooms.SelectMany(room => room.Plan.Items
        .Select(item => item.Kind.Model(ShownLevel).At(room.Locate(item.Spot).Position, item.Spot.Yaw))
        .Append(RoomNodes.Shell(room, hasWestNeighbour: rooms.Any(other => other.Corner.X < room.Corner.X)).At(room.Area.Centre)))]);

    private static Node Shield(Func<Rgba, Model> emblem, Rgba field)
    {
        // The points start at the top and go round by positive x, so the first five, down to the
        // bottom tip, enclose one half. That half is painted lighter below. Shrinking to 0.87
        // leaves the gold rim, and the growing z keeps the layers apart.
        Vector2[] outline = [new(0, 2.2f), new(1.9f, 1.7f), new(1.9f, -0.3f), new(1.3f, -1.5f), new(0, -2.3f), new(-1.3f, -1.5f),
            new(-1.9f, -0.3f), new(-1.9f, 1.7f)];
        return new Model().Glowing(badge => badge
            .Decal(outline, default, Palette.Gold)
            .Decal([.. outline.Select(point => 0.87f * point)], new(0, 0, 0.05f), field)
            .Decal([.. outline[..5].Select(point => 0.87f * point)], new(0, 0, 0.1f), field.Lighter(0.12f))
            .Add(emblem(Palette.Linen), new(0, 0.1f, 0.2f))).ToNode("Shield", Materials.Indoors);
    }
}
