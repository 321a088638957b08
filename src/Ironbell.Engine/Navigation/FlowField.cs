namespace Ironbell.Engine.Navigation;

/// <summary>The way to one much-visited point from everywhere. It is worked out when first walked, and again after the grid changes.</summary>
public sealed class FlowField(NavGrid grid, Vector3 origin)
{
    private ushort[] _onward = [];
    private int _version = -1;

    public Vector3 Origin => origin;

    internal bool IsCurrent => _version == grid.Version;

    /// <inheritdoc cref="RegionSearch.Onward"/>
    internal ReadOnlySpan<ushort> Onward => _onward;

    internal void Keep(ReadOnlySpan<ushort> onward)
    {
        Array.Resize(ref _onward, onward.Length);
        onward.CopyTo(_onward);
        _version = grid.Version;
    }
}
