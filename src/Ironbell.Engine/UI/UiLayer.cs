namespace Ironbell.Engine.UI;

/// <summary>A canvas: the root of a tree of widgets, which covers the window.</summary>
public sealed class UiLayer(string name, LayerOrder order) : Widget(name)
{
    public LayerOrder Order => order;

    /// <summary>A disabled layer is neither drawn nor hit; its components go on running.</summary>
    public bool Enabled
    {
        get => !IsConcealed;
        set => IsConcealed = !value;
    }

    /// <summary>It fills the window with something opaque, so the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; init; }

    /// <summary>The size for which the layer was designed.</summary>
    public Vector2 ReferenceSize => FrameInput.LeastCanvasSize;

    /// <summary>Scales the reference size to the window's width (0), its height (1) or between; with none it just fits inside.</summary>
    public float? HeightBlend { get; set; }

    internal void CoverWindow(Vector2 canvasSize)
    {
        var ratio = canvasSize / ReferenceSize;
        var scale = HeightBlend is { } blend ? MathF.Pow(ratio.X, 1 - blend) * MathF.Pow(ratio.Y, blend) : 1;
        if (Size != canvasSize / scale || LocalScale.X != scale)
        {
            Size = canvasSize / scale;
            LocalScale = new Vector3(scale);
            Offset = canvasSize / 2;
        }
    }

    protected override void OnJoined()
    {
        CoverWindow(Stage!.Input.CanvasSize);
        UiRoot.Current.Add(this);
    }
}
