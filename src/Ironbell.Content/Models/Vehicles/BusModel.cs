/*
 * Two buses are put together from one body, which takes a paint and a stripe colour and then gets
 * its own roof load. Each finished body is turned into meshes once, when the class is first used,
 * and both public methods only build fresh nodes over them. Lengths run along z with the front at
 * positive z, and y counts up from the ground.
 */
namespace Ironbell.Content.Models.Vehicles;

/// <summary>The yellow school bus and the army's olive one.</summary>
public static class BusModel
{
    private const float Width = 6;
    private const float Length = 17;
    private const float Roof = 6.6f;
    /// <summary>
    /// Lies 0.02 outside the body's side, so that flat shapes on the flank don't share a plane with
    /// the paint and flicker.
    /// </summary>
    private const float Flank = Width / 2 + 0.02f;

    private static readonly RoadVehicle School = OnWheels("SchoolBus", Coach(Palette.Gold, Palette.Rubber)
        .Slab(new(4.4f, 0.25f, 12.5f), new(0, Roof, -1.3f), Palette.Linen)
        .Row(2, new(0, 0, 6), new(0, Roof + 0.25f, -1.3f), (vent, _) => vent.Slab(new(2, 0.45f, 2), default, Palette.Steel, bevel: 0.25f))
        .Glowing(lamps => lamps.Pair(side => side.Box(new(0.6f, 0.4f, 0.5f), new(1.7f, Roof, 5.3f), Palette.Orange))));

    private static readonly RoadVehicle Army = OnWheels("ArmyBus", Coach(Palette.Olive, Palette.Khaki)
        .Patch(Outline.Circle(1.9f, 10), new(0, Roof + 0.02f, 3), Palette.Olive.Darker(0.3f))
        .Patch(Outline.Star(1.7f), new(0, Roof + 0.04f, 3), Palette.Linen)
        .Pair(side => side.Box(new(0.2f, 0.5f, 8), new(2.2f, Roof, -3.6f), Palette.Iron))
        .Slab(new(3.4f, 1.1f, 2.4f), new(0, Roof, -5.8f), Palette.Walnut)
        .Row(3, new(0, 0, 1.3f), new(0, Roof + 0.55f, -2.4f), (bag, i) =>
            bag.Rod(new(-1.7f, 0, 0), new(1.7f, 0, 0), 0.62f, i == 1 ? Palette.Sand : Palette.Khaki)));

    public static Node Student() => School.Build();

    public static Node Soldier() => Army.Build();

    private static RoadVehicle OnWheels(string name, Model body) => new(name, body, Width + 0.3f, wheelRadius: 1.35f, wheelbase: 10.6f);

    /// <summary>
    /// The main box spans z -8.5 to 6.3 and the bonnet 5.5 to 8.5, so they overlap, and the screens
    /// stand 0.03 clear of the box's ends. The door crosses the stripe and therefore lies 0.01
    /// further out, its panes 0.03.
    /// </summary>
    private static Model Coach(Rgba paint, Rgba stripe) => new Model()
        .Slab(new(Width, Roof - 1, 14.8f), new(0, 1, -1.1f), paint, bevel: 0.6f)
        .Slab(new(Width - 0.8f, 2.6f, 3), new(0, 1, Length / 2 - 1.5f), paint, bevel: 0.5f)
        .Flanks(new Vector2(14.6f, 0.3f), new(Flank, 3.3f, -1.1f), stripe)
        .Repeat(5, (bus, i) => bus.Flanks(new Vector2(1.9f, 1.7f), new(Flank, 4.75f, -7 + 2.3f * i), Bodywork.Window))
        .Flanks(new Vector2(2.2f, 3), new(Flank + 0.01f, 4.25f, 4.75f), Palette.Iron)
        .Repeat(2, (bus, i) => bus.Flanks(new Vector2(0.8f, 2.5f), new(Flank + 0.03f, 4.25f, 4.25f + i), Bodywork.Window))
        .Screen(new(6.33f, 3.9f), new(6.33f, 5.7f), Width - 1)
        .Screen(new(-8.53f, 4), new(-8.53f, 5.6f), Width - 1.6f)
        .Pair(side => side.Box(new(0.5f, 0.9f, 0.2f), new(Width / 2 + 0.3f, 4.2f, 6.2f), Palette.Iron))
        .Ends(Width - 0.6f, Length, lampHeight: 2.2f);
}
