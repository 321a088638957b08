namespace Ironbell.Content.Models.Vehicles;

/// <summary>The fittings that buses and cars share.</summary>
public static class Bodywork
{
    public static readonly Rgba Window = Rgba.Hex(0x4F7FAE);

    /// <summary>A flat shape of (z, y) points on both flanks, so far from the middle.</summary>
    public static Model Flanks(this Model model, Vector2[] sideView, float x, Rgba colour) => model.Pair(side =>
        side.Group(new(x, 0, 0), flank => flank.Patch(Array.ConvertAll(sideView, point => new Vector2(-point.Y, point.X)), default, colour), roll: -90));

    /// <summary>An upright rectangle on both flanks; its size is (length, height).</summary>
    public static Model Flanks(this Model model, Vector2 size, Vector3 centre, Rgba colour) =>
        model.Flanks(Array.ConvertAll(Outline.Rectangle(size), corner => corner + new Vector2(centre.Z, centre.Y)), centre.X, colour);

    /// <summary>A pane across the body between two (z, y) points of its side view, the lower one first.</summary>
    public static Model Screen(this Model model, Vector2 low, Vector2 high, float width) => model.Sheet(
        new(-width / 2, low.Y, low.X), new(width / 2, low.Y, low.X), new(width / 2, high.Y, high.X), new(-width / 2, high.Y, high.X), Window);

    /// <summary>Bumpers, grille, number plate and lamps at both ends of a body of this width and length.</summary>
    public static Model Ends(this Model model, float width, float length, float lampHeight) => model
        .FrontAndBack(end => end.Slab(new(width + 0.1f, 0.55f, 0.6f), new(0, 0.7f, length / 2), Palette.Iron, bevel: 0.15f))
        .Panel(new(0.36f * width, 0.55f), new(0, lampHeight, length / 2 + 0.03f), Palette.Rubber)
        .Group(new(0, lampHeight, -length / 2 - 0.03f), plate => plate.Panel(new(1.2f, 0.45f), default, Palette.Linen), yaw: 180)
        .Glowing(lamps => lamps.Pair(side => side
            .Box(new(0.8f, 0.55f, 0.2f), new(width / 2 - 0.7f, lampHeight - 0.27f, length / 2), Palette.Lamplight)
            .Box(new(0.7f, 0.45f, 0.2f), new(width / 2 - 0.65f, lampHeight - 0.22f, -length / 2), Palette.Red)));
}
