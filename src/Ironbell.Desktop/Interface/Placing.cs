namespace Ironbell.Desktop.Interface;

/// <summary>How a widget's own units fall on the window's pixels.</summary>
internal readonly struct Placing
{
    private const float Tolerance = 1e-3f;

    private readonly Matrix3x2 _toPixels;

    public Placing(in Matrix3x2 toScreen, float pixelsPerUnit)
    {
        _toPixels = toScreen * Matrix3x2.CreateScale(pixelsPerUnit);
        var scale = Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        Density = pixelsPerUnit * Step(scale);
        IsExact = Math.Abs(_toPixels.M11 - Density) + Math.Abs(_toPixels.M22 - Density) < Tolerance
            && Math.Abs(_toPixels.M12) + Math.Abs(_toPixels.M21) < Tolerance;
    }

    /// <summary>Pixels to rasterise for each local unit.</summary>
    public float Density { get; }

    /// <summary>Upright and at the size at which it is rasterised, so that tiles can lie pixel on pixel.</summary>
    public bool IsExact { get; }

    public Vector2 ToPixels(Vector2 local) => Vector2.Transform(local, _toPixels);

    /// <summary>The local point that falls on a pixel position; only for an exact placing.</summary>
    public Vector2 ToLocal(Vector2 pixels) => (pixels - _toPixels.Translation) / Density;

    /// <summary>Moves a rectangle's edges onto whole pixels, leaving it at least one.</summary>
    public (Vector2 Least, Vector2 Most) Snap(Vector2 least, Vector2 most)
    {
        if (!IsExact)
        {
            return (least, most);
        }

        var from = Vector2.Round(ToPixels(least));
        return (ToLocal(from), ToLocal(Vector2.Max(Vector2.Round(ToPixels(most)), from + Vector2.One)));
    }

    /// <summary>A few fixed scales serve for all, or every frame of a pulsing button would be rasterised anew.</summary>
    private static float Step(float scale) => scale switch
    {
        < 0.3f => 0.35f,
        < 0.6f => 0.6f,
        < 1.2f => 1,
        _ => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale)) / 2),
    };
}
