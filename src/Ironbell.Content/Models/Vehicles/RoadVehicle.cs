/*
 * A vehicle's body and axle become meshes once, when it is constructed, and every build hangs new
 * nodes on those same meshes. The front faces positive z, so the axles lie half a wheelbase either
 * way and the exhaust sits at the body's lowest z, blowing backwards.
 */
using Ironbell.Engine.Particles;

namespace Ironbell.Content.Models.Vehicles;

/// <summary>A sprung body on two turning axles, with an exhaust at its tail. Every copy shares the meshes.</summary>
public sealed class RoadVehicle(string name, Model body, float track, float wheelRadius, float wheelbase)
{
    public const string BodyName = "Body";

    private static readonly Mesh Puff = new Model().Ball(0.5f, default, Palette.White, sides: 5).ToMesh();

    private readonly Mesh _body = body.ToMesh();
    private readonly Mesh _axle = Wheels.Axle(track, wheelRadius).ToMesh();

    public Node Build() => new Node(name).With(
        new Node(BodyName).With(new MeshView(_body, Materials.People)),
        Axle(wheelbase / 2),
        Axle(-wheelbase / 2),
        new Node("Exhaust").At(new(track / 4, 0.8f, _body.Bounds.Min.Z)).With(Exhaust()));

    private static Emitter Exhaust() => new()
    {
        Mesh = Puff,
        Tint = Palette.Chrome.WithAlpha(0.75f),
        Loops = true,
        Rate = 7,
        Lifetime = 0.8f,
        Flight = new() { Velocity = new(0, 0.6f, -5), Scatter = new(0.8f), Gravity = -3, Growth = 2.8f, Size = 0.7f, Spin = 90, FadesFrom = 0.3f },
    };

    /// <summary>
    /// Both axles get the same name, so a search by name must expect two. The hub lies a little
    /// lower than the radius: 1.26 for the bus's 1.35.
    /// </summary>
    private Node Axle(float z) => new Node(Wheels.AxleName).At(new(0, 0.93f * wheelRadius, z)).With(new MeshView(_axle, Materials.People));
}
