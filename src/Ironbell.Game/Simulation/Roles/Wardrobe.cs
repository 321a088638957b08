using Ironbell.Engine.Rendering;

namespace Ironbell.Simulation.Roles;

/// <summary>Shows a student's body in the clothes and with the face that the moment calls for.</summary>
public sealed class Wardrobe : Component
{
    public required MeshView View { get; init; }

    public required Mesh Uniform { get; init; }

    public required Mesh Civilian { get; init; }

    public required Mesh Blushing { get; init; }

    public required Mesh Bathing { get; init; }

    public bool IsCivilian { get; set => Change(ref field, value); }

    public bool IsBlushing { get; set => Change(ref field, value); }

    public bool IsUndressed { get; set => Change(ref field, value); }

    private void Change(ref bool state, bool value)
    {
        state = value;
        View.Mesh = IsUndressed ? Bathing : IsCivilian ? Civilian : IsBlushing ? Blushing : Uniform;
    }
}
