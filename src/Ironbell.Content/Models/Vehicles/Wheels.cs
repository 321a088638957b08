namespace Ironbell.Content.Models.Vehicles;

/// <summary>The wheels of road vehicles.</summary>
public static class Wheels
{
    public const string AxleName = "Axle";

    /// <summary>A pair of wheels round the origin, their outer faces so far apart; the spokes show them turning.</summary>
    public static Model Axle(float track, float radius) => new Model().Pair(side => side
        .Rod(new(track / 2 - 0.8f, 0, 0), new(track / 2, 0, 0), radius, Palette.Rubber, sides: 8)
        .Group(new(track / 2 + 0.02f, 0, 0), hub => hub
            .Patch(Outline.Circle(0.6f * radius, 8), default, Palette.Chrome)
            .Patch(Outline.Star(0.5f * radius), new(0, 0.02f, 0), Palette.Steel), roll: -90));
}
