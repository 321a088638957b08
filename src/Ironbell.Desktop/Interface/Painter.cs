using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.Interface;

/// <summary>Draws the interface from tiles that are rasterised once, at the pixel size at which they are shown.</summary>
internal sealed partial class Painter : IPainter, IDisposable
{
    private readonly Atlas _atlas = new();
    private readonly QuadBatch _batch;
    private readonly GlyphTiles _glyphs;
    private readonly BoxTiles _boxes;
    private readonly SpriteTiles _sprites;
    private float _pixelsPerUnit;

    public Painter(DrawStatistics statistics)
    {
        _batch = new QuadBatch(_atlas, statistics);
        (_glyphs, _boxes, _sprites) = (new GlyphTiles(_atlas), new BoxTiles(_atlas), new SpriteTiles(_atlas, statistics));
    }

    public FontSet Fonts { get; private set; } = new("en");

    public void UseLanguage(string language)
    {
        if (language == Fonts.Language)
        {
            return;
        }

        Fonts = new FontSet(language);
        _atlas.Clear();
    }

    public void Begin(in FrameInput window, TimeSpan paintingTime)
    {
        _sprites.Begin(paintingTime);
        _pixelsPerUnit = window.PixelsPerUnit;
        _batch.Begin(window.WindowSize);
    }

    public void End() => _batch.Unclip();

    public bool IsPaintingAhead => _sprites.IsPaintingAhead;

    /// <summary>Has sprites painted on a spare core at the sizes at which they would be shown in this window, in place of any asked for before.</summary>
    /// <param name="pictures">Each sprite with the size, in canvas units, that it takes when its screen is at rest.</param>
    public void PaintAhead(IEnumerable<(Sprite Sprite, Vector2 Size)> pictures, float pixelsPerUnit)
    {
        _sprites.WithdrawPaintingAhead();
        foreach (var (sprite, size) in pictures)
        {
            _sprites.PaintAhead(sprite, pixelsPerUnit * Magnification(size / sprite.Size, Box2.Unit));
        }
    }

    public void Clip(Box2? area)
    {
        if (area is { } limit)
        {
            _batch.Clip(Vector2.Round(limit.Min * _pixelsPerUnit), Vector2.Round(limit.Max * _pixelsPerUnit));
        }
        else
        {
            _batch.Unclip();
        }
    }

    public void Box(in Matrix3x2 toScreen, Box2 area, Corners radii, Rgba top, Rgba bottom, float stroke)
    {
        var placing = new Placing(toScreen, _pixelsPerUnit);
        if (area.Size is not { X: > 0, Y: > 0 } || top.A + bottom.A == 0)
        {
            return;
        }

        var (least, most) = placing.Snap(area.Min, area.Max);
        var density = placing.Density;
        radii = new Corners(radii.TopLeft * density, radii.TopRight * density, radii.BottomRight * density, radii.BottomLeft * density);
        var tile = _boxes.Find(radii.Within((most - least) * density + new Vector2(0.01f)), stroke * density);

        // Nine patches: the corners keep their size, and the tile's middle pixel stretches.
        var middle = tile.Width / 2f;
        var padding = new Vector2(BoxTiles.Padding / density);
        var corner = Vector2.Min(new Vector2((middle - 0.5f - BoxTiles.Padding) / density), (most - least) / 2);
        var seam = new Vector2(middle - 0.5f);
        ReadOnlySpan<Vector2> cuts = [least - padding, least + corner, most - corner, most + padding];
        ReadOnlySpan<Vector2> starts = [Vector2.Zero, new(middle), tile.Size - seam];
        ReadOnlySpan<Vector2> ends = [seam, new(middle), tile.Size];
        var mesh = _batch.For(hasEffects: false);
        for (var y = 0; y < 3; y++)
        {
            var (lower, upper) = (ColourAt(cuts[y].Y), ColourAt(cuts[y + 1].Y));
            for (var x = 0; x < 3; x++)
            {
                if (stroke > 0 && x == 1 && y == 1)
                {
                    continue;
                }

                var start = new QuadVertex(new(cuts[x].X, cuts[y].Y), tile.At(new(starts[x].X, starts[y].Y)), lower);
                var end = new QuadVertex(new(cuts[x + 1].X, cuts[y + 1].Y), tile.At(new(ends[x].X, ends[y].Y)), upper);
                AddQuad(mesh, placing, start, end);
            }
        }

        Rgba ColourAt(float y) => top == bottom ? top : bottom.Mix(top, Math.Clamp((y - least.Y) / (most.Y - least.Y), 0, 1));
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _batch.Dispose();
        _atlas.Dispose();
    }

    /// <summary>Adds the rectangle between a bottom left and a top right corner that are still in local units.</summary>
    private static void AddQuad(VertexList<QuadVertex> mesh, in Placing placing, in QuadVertex start, in QuadVertex end) => mesh.AddQuad(
        start with { Position = placing.ToPixels(start.Position) },
        start with { Position = placing.ToPixels(new(end.Position.X, start.Position.Y)), InAtlas = new(end.InAtlas.X, start.InAtlas.Y) },
        end with { Position = placing.ToPixels(end.Position) },
        end with { Position = placing.ToPixels(new(start.Position.X, end.Position.Y)), InAtlas = new(start.InAtlas.X, end.InAtlas.Y) });
}
