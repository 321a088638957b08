namespace Ironbell.Engine.Rendering;

/// <summary>How the meshes that share it are shaded, on top of their own colours.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>Replaces the meshes' colours; with an alpha below 1 they are translucent.</summary>
    public Rgba? Paint { get; set; }

    /// <summary>How far night has fallen on it, from 0 to 1.</summary>
    public float Night { get; set; }
}
