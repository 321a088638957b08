namespace Ironbell.Content.Pictures;

/// <summary>Photographs a model without a window, for icons, portraits and the makers' sheets.</summary>
public sealed record ModelPicture
{
    /// <summary>The camera's turn; the default looks at the model's front and its +x side.</summary>
    public float Yaw { get; init; } = 215;

    public float Pitch { get; init; } = 32;

    /// <summary>The part of the world to show; by default the whole model.</summary>
    public Box3? Frame { get; init; }

    /// <summary>The empty share of the picture on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>A sprite of the model, which is built only when the sprite is painted.</summary>
    public Sprite ToSprite(Vector2 size, Func<Node> model) => new(size, (width, height) => Take(model(), width, height));

    public Pixels Take(Node model, int width, int height)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Degrees(Yaw, Pitch)));
        var faces = model.AllBelow<MeshView>()
            .Where(view => view.Enabled)
            .SelectMany(view => view.WorldTriangles().Select(face => face with { Colour = view.Material.Paint ?? face.Colour }))
            .Select(face => face.Transformed(toView))
            .ToArray();
        var shown = Frame is { } frame ? BoundsOf(frame, toView) : new Mesh(faces).Bounds;
        var scale = (1 - 2 * Margin) * Math.Min(width / shown.Size.X, height / shown.Size.Y);
        var toPixels = Matrix4x4.CreateTranslation(-shown.Centre)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

        using var raster = new DepthRaster(width, height);
        foreach (var face in faces.Where(face => face.Normal.Z < 0))
        {
            raster.Fill(face.Transformed(toPixels) with { Colour = Shade(face) });
        }

        return raster.Resolve();
    }

    /// <summary>A warm light from above the viewer's right shoulder and a cool one from everywhere.</summary>
    private static Rgba Shade(Triangle face)
    {
        var sun = Math.Max(0, Vector3.Dot(face.Normal, Vector3.Normalize(new(0.36f, 0.62f, -0.7f))));
        var light = new Vector3(0.66f, 0.68f, 0.75f) + sun * new Vector3(0.42f, 0.39f, 0.28f);
        return face.Glows ? face.Colour : Rgba.From(face.Colour.ToVector() * new Vector4(light, 1));
    }

    private static Box3 BoundsOf(Box3 box, Matrix4x4 toView) => Enumerable.Range(0, 8)
        .Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))
        .Aggregate(Box3.Empty, (bounds, corner) => bounds.Including(Vector3.Transform(corner, toView)));
}
