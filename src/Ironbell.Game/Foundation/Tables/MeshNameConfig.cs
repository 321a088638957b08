namespace Ironbell.Foundation.Tables;

/// <summary>A named group of meshes; loaded, but used by no rule.</summary>
public sealed record MeshNameConfig
{
    public int id { get; init; }
    public string markName { get; init; } = "";
    public string[] names { get; init; } = [];
}
