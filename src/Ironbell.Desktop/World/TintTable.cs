namespace Ironbell.Desktop.World;

/// <summary>The hour's tint for each material. Vertices name a row, so that dusk changes a few numbers instead of the merged meshes.</summary>
internal sealed class TintTable
{
    public const int Rows = 128;

    /// <summary>The row of whatever glows.</summary>
    public const byte Untinted = 0;

    /// <summary>Rows 1 to this stand for even steps from day to night; movers, which are lit anew every frame, use them.</summary>
    private const int Steps = 51;

    private readonly List<Material> _materials = [];
    private readonly Vector4[] _tints = new Vector4[Rows];

    /// <summary>How far night has fallen on the darkest material.</summary>
    public float Darkness { get; private set; }

    public ReadOnlySpan<Vector4> Tints => _tints;

    public static byte RowFor(float night) => (byte)(1 + MathF.Round(Math.Clamp(night, 0, 1) * (Steps - 1)));

    /// <summary>A row that follows the material from now on.</summary>
    public byte RowOf(Material material)
    {
        var index = _materials.IndexOf(material);
        if (index < 0 && 1 + Steps + _materials.Count < Rows)
        {
            index = _materials.Count;
            _materials.Add(material);
        }

        return index < 0 ? RowFor(material.Night) : (byte)(1 + Steps + index);
    }

    /// <summary>Follows the materials, and tells whether any tint has changed.</summary>
    public bool Refresh()
    {
        Span<Vector4> before = stackalloc Vector4[Rows];
        _tints.CopyTo(before);
        Darkness = 0;
        foreach (var material in _materials)
        {
            Darkness = Math.Max(Darkness, material.Night);
        }

        _tints[Untinted] = new Vector4(Vector3.One, 0);
        for (var step = 0; step < Steps; step++)
        {
            _tints[1 + step] = Lighting.Tint(step / (Steps - 1f), Darkness);
        }

        for (var i = 0; i < _materials.Count; i++)
        {
            _tints[1 + Steps + i] = Lighting.Tint(_materials[i].Night, Darkness);
        }

        return !before.SequenceEqual(_tints);
    }
}
