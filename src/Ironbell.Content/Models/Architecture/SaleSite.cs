using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.Architecture;

/// <summary>The ground of a building or a room that is still for sale, under a bobbing plus.</summary>
public static class SaleSite
{
    /// <summary>The turn that makes a model's front face the campus camera.</summary>
    public const float FacingCamera = 135;

    private static readonly Rgba Green = Rgba.Hex(0x12C765);
    private static readonly ClipSet Bob = new(Clip.Loop("Bob", 1.8f, pose => pose.Move("Plus", y: 0.35f * pose.Sin())));

    public static Node Plot(Vector2 size)
    {
        var (x, z) = (size.X / 2 - 3.5f, size.Y / 2 - 3.5f);
        var seed = (int)(size.X * 7 + size.Y);
        return Floors.Soil(size, Palette.Earth, Palette.Earth.Darker(0.05f), Palette.Earth.Lighter(0.1f))
            .Add(Staked(size))
            .Add(Props.Timber(), new(1 - x, 0, z), yaw: 90 + 20 * Noise.At(seed))
            .Add(seed % 2 == 0 ? Props.Bricks() : Props.Crates(), new(x - 0.5f, 0, z - 0.5f))
            .Add(Props.SandHeap(), new(-x, 0, -z))
            .Add(Props.Cone(), new(x, 0, -z))
            .Add(Props.Cone(), new(x - 2.6f, 0, -z - 0.8f))
            .ToNode("outRoomGround", Materials.Outdoors)
            .With(Plus(3.4f));
    }

    public static Node Room(Vector2 size) => Floors.Flags(size, Palette.Concrete.Lighter(0.35f), Palette.Concrete.Lighter(0.15f), 5)
        .Add(Staked(size))
        .Add(Props.Bricks(), new(3 - size.X / 2, 0, size.Y / 2 - 3))
        .Add(Props.Cone(), new(size.X / 2 - 2.5f, 0, 2.5f - size.Y / 2))
        .ToNode("inRoomGround", Materials.Outdoors)
        .With(Plus(2.6f));

    private static Model Staked(Vector2 size)
    {
        var corners = Array.ConvertAll(Outline.Rectangle(size - Vector2.One), corner => new Vector3(corner.X, 0.03f, corner.Y));
        return new Model().Repeat(corners.Length, (border, i) => border
            .Dashes(corners[i], corners[(i + 1) % corners.Length], 0.55f, 3.4f, Palette.White)
            .Box(new(0.35f, 1.5f, 0.35f), corners[i], Palette.Pine)
            .Box(new(0.42f, 0.4f, 0.42f), corners[i] with { Y = 1.2f }, Palette.Red));
    }

    private static Node Plus(float radius)
    {
        var sign = new Model().Group(default, badge => badge.Glowing(face => face
            .Cutout(Outline.Circle(1, 16), 0.2f, new(0, -0.1f, -0.05f), Green.Darker(0.3f))
            .Decal(Outline.Circle(1, 16), new(0, 0, 0.08f), Green)
            .Panel(new(1.2f, 0.34f), new(0, 0, 0.1f), Palette.White)
            .Panel(new(0.34f, 1.2f), new(0, 0, 0.1f), Palette.White)), pitch: -40, scale: radius);
        return new Node("+HAO").With(new Animator(Bob)).With(sign.ToNode("Plus", Materials.Indoors, isStatic: false).At(new(0, radius + 0.6f, 0), FacingCamera));
    }
}
