using System.Collections.Concurrent;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Training;
using Ironbell.Content.Models.Vehicles;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures.War;

/// <summary>The trees, houses and war gear that stand on the level map: photographs of models, each with its size there.</summary>
public static class MapProps
{
    private static readonly ModelPicture Camera = new() { Pitch = 38, Margin = 0.01f };
    private static readonly Rgba Stone = Rgba.Hex(0xA9ADB5);

    public static Sprite Oak { get; } = Of(58, () => Plants.Oak());
    public static Sprite Cherry { get; } = Of(52, Plants.Cherry);
    public static Sprite Poplar { get; } = Of(60, Plants.Poplar);
    public static Sprite Maple { get; } = Of(58, Plants.Maple);
    public static Sprite Fir { get; } = Of(62, () => Plants.Fir());
    public static Sprite Palm { get; } = Of(66, Plants.Palm);
    public static Sprite Bush { get; } = Of(26, () => Plants.FloweringBush(1));
    public static Sprite Rock { get; } = Of(30, () => Plants.Rock(2));
    public static Sprite Cottage { get; } = Of(92, () => Houses.Any(2));
    public static Sprite Farm { get; } = Of(92, () => Houses.Any(4));
    public static Sprite Barracks { get; } = Of(120, () => Landmarks.Barracks(1));
    public static Sprite Crates { get; } = Of(44, Props.Crates);
    public static Sprite Tank { get; } = Of(84, () => TankModel.At(2));
    public static Sprite Howitzer { get; } = Of(84, () => ArtilleryModels.Howitzer.Build(2));
    public static Sprite Lighthouse { get; } = Of(130, () => DockModels.Lighthouse.Build(3));
    public static Sprite Jet { get; } = Of(100, () => AirfieldModels.Jet.Build(3));
    public static Sprite Hangar { get; } = Of(116, () => AirfieldModels.Hangar.Build(2));
    public static Sprite Tower { get; } = Of(116, () => FlightControlModels.ControlTower.Build(2));

    public static Sprite Cactus { get; } = Of(46, () => new Model()
        .Cylinder(0.6f, 4, default, Leaf, sides: 6).Ball(0.6f, new(0, 4, 0), Leaf)
        .Pair(side => side.Rod(new(0, 1.6f, 0), new(1.4f, 1.9f, 0), 0.4f, Leaf).Rod(new(1.4f, 1.7f, 0), new(1.4f, 3.3f, 0), 0.4f, Leaf)));

    public static Sprite Mesa { get; } = Of(104, () => new Model()
        .Cylinder(5, 1.4f, default, Earth, sides: 7, topRadius: 3.8f).Cylinder(3.7f, 1.6f, new(0, 1.4f, 0), Brick, sides: 7, topRadius: 3.4f)
        .Cylinder(3.3f, 1.8f, new(0, 3, 0), Orange.Darker(0.1f), sides: 7, topRadius: 3));

    public static Sprite Peak { get; } = Of(128, () => new Model().Add(Mountain()).Add(Mountain(), new(4, 0, 1), yaw: 30, scale: 0.62f));

    public static Sprite SnowyFir { get; } = Of(58, () => new Model().Cylinder(0.4f, 1.5f, default, Walnut).Repeat(3, (tree, tier) => tree
        .Cone(2.4f - 0.6f * tier, 2.6f, new(0, 1.2f + 1.5f * tier, 0), Teal.Darker(0.35f), sides: 7)
        .Cone(1.75f - 0.44f * tier, 1.85f, new(0, 2.05f + 1.5f * tier, 0), White, sides: 7)));

    public static Sprite Tent { get; } = Of(60, () => new Model()
        .Cutout([new(-2.4f, 0), new(2.4f, 0), new(0, 3)], 5, default, Khaki)
        .Cutout([new(-0.9f, 0), new(0.9f, 0), new(0, 2.1f)], 5.1f, default, Rubber).Pennant(new(3, 0, 2), 4.5f, Red));

    public static Sprite Gunboat { get; } = Of(104, () => new Model().Group(default, boat => boat
        .Prism([new(-1.6f, -5), new(-1.8f, 2), new(0, 6), new(1.8f, 2), new(1.6f, -5)], 1.3f, default, Steel)
        .Slab(new(2.2f, 1.5f, 3.6f), new(0, 1.3f, -1), Linen).Slab(new(1.7f, 0.9f, 1.4f), new(0, 2.8f, 0), Glass)
        .Cylinder(0.55f, 1.7f, new(0, 2.8f, -1.9f), Red).Cylinder(0.8f, 0.8f, new(0, 1.3f, 2.5f), Iron)
        .Rod(new(0, 1.8f, 2.5f), new(0, 2.3f, 4.8f), 0.17f, Iron), yaw: 90));

    public static Sprite Fort { get; } = Of(150, () => new Model()
        .Box(new(10, 3, 10), default, Stone).Box(new(2.4f, 2.3f, 0.3f), new(0, 0, 5), Walnut)
        .Around(4, default, (corner, _) => corner.Cylinder(1.5f, 4.6f, new(5, 0, 5), Stone.Lighter()).Cone(1.9f, 2, new(5, 4.6f, 5), Red))
        .Box(new(4.4f, 4, 4.4f), new(0, 3, 0), Stone.Lighter()).Taper(new(5.2f, 2, 5.2f), new(0.3f), new(0, 7, 0), Red)
        .Pennant(new(0, 8.8f, 0), 3.4f, Red));

    private static Model Mountain() => new Model()
        .Cylinder(5, 4.6f, default, Steel, sides: 5, topRadius: 2.2f).Cone(2.2f, 3.6f, new(0, 4.6f, 0), White, sides: 5);

    private static Sprite Of(float side, Func<Model> model) => Of(side, () => model().ToNode("Prop", Materials.Outdoors));

    private static Sprite Of(float side, Func<Node> model)
    {
        // A wood shows one tree many times, so its prints are kept.
        ConcurrentDictionary<(int Width, int Height), Pixels> prints = [];
        return new Sprite(new(side), (width, height) => prints.GetOrAdd((width, height), size => Camera.Take(model(), size.Width, size.Height)));
    }
}
