namespace Ironbell.Content.Models.Vehicles;

/// <summary>A sprung body on two turning axles, with an exhaust at its tail. Every copy shares the meshes.</summary>
public sealed class RoadVehicle(string name, Model body, float track, float wheelRadius, float wheelbase)
{
    public const string BodyName = "Body";

    private readonly Mesh _body = body.ToMesh();
    private readonly Mesh _axle = Wheels.Axle(track, wheelRadius).ToMesh();

    public Node Build() => new Node(name).With(
        new Node(BodyName).With(new MeshView(_body, Materials.People)),
        Axle(wheelbase / 2),
        Axle(-wheelbase / 2));

    private Node Axle(float z) => new Node(Wheels.AxleName).At(new(0, 0.93f * wheelRadius, z)).With(new MeshView(_axle, Materials.People));
}
