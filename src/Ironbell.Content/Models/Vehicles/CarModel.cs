/*
 * A fleet of cars is made from one parametric body, where only the two colours and the rear end of
 * the cabin differ, and extras such as a taxi sign or a roof load are added on top. The meshes are
 * built once with the fleet array, and each call for the cars gives new nodes over them in the
 * array's order.
 */
namespace Ironbell.Content.Models.Vehicles;

/// <summary>The customers' cars: saloons, estates, a taxi and a pickup.</summary>
public static class CarModel
{
    private const float Width = 4.4f;
    private const float Length = 8.4f;
    private const float Waist = 2.4f;
    private const float Roof = 4.1f;
    private const float CabinWidth = Width - 0.6f;

    /// <summary>
    /// The taxi's checks alternate between heights 1.6 and 1.85 as i runs from 0 to 6, and since a
    /// check is 0.25 high and 0.45 long, they meet at their corners.
    /// </summary>
    private static readonly RoadVehicle[] Fleet =
    [
        OnWheels("RedSaloon", Body(Palette.Red, Palette.Red, cabinEnd: -3)),
        OnWheels("WhiteSaloon", Body(Palette.Linen, Palette.Iron, cabinEnd: -3)),
        OnWheels("PlumSaloon", Body(Palette.Plum, Palette.Linen, cabinEnd: -3)),
        OnWheels("Taxi", Body(Palette.Gold, Palette.Gold, cabinEnd: -3)
            .Repeat(7, (taxi, i) => taxi.Flanks(new Vector2(0.45f, 0.25f), new(Width / 2 + 0.02f, 1.6f + i % 2 * 0.25f, 0.45f * (i - 3)), Palette.Rubber))
            .Glowing(sign => sign.Slab(new(1.6f, 0.55f, 0.7f), new(0, Roof + 0.2f, -0.5f), Palette.Lamplight))),
        OnWheels("BlueEstate", Body(Palette.Sky, Palette.Linen, cabinEnd: -3.9f)
            .Slab(new(2.4f, 0.7f, 1.7f), new(0, Roof + 0.2f, -1.8f), Palette.Walnut)
            .Slab(new(1.7f, 0.55f, 1.2f), new(0.2f, Roof + 0.2f, -0.1f), Palette.Red)),
        OnWheels("TealEstate", Body(Palette.Teal, Palette.Teal, cabinEnd: -3.9f)
            .Pair(side => side.Box(new(0.2f, 0.25f, 3.4f), new(1.3f, Roof + 0.2f, -1), Palette.Chrome))),
        OnWheels("Pickup", Body(Palette.Orange, Palette.Linen, cabinEnd: -1.5f)
            .Patch(new Vector2(3.2f, 2.2f), new(0, Waist + 0.02f, -2.7f), Palette.Iron)
            .Slab(new(1.5f, 1.1f, 1.5f), new(-0.7f, Waist, -2.8f), Palette.Pine)
            .Cylinder(0.6f, 1.3f, new(0.9f, Waist, -2.7f), Palette.Chrome)),
    ];

    /// <summary>One of each; a car shows one of them for each visit.</summary>
    public static Node[] All() => Array.ConvertAll(Fleet, car => car.Build());

    /// <summary>
    /// The track is 0.25 wider than the body, so each wheel stands out by 0.125.
    /// </summary>
    private static RoadVehicle OnWheels(string name, Model body) => new(name, body, Width + 0.25f, wheelRadius: 0.98f, wheelbase: 5.2f);

    /// <summary>
    /// Everything at the back is measured from cabinEnd, so that one number makes a saloon, an
    /// estate or a pickup. With -3 the cabin's top runs from z -2.3 to 1 and the roof from -2.4 to
    /// 1.1, an overhang of 0.1 at both ends. The screens follow the slopes just outside them, and
    /// the strip in the body colour lies 0.02 outside the side glass to divide it.
    /// </summary>
    private static Model Body(Rgba paint, Rgba roof, float cabinEnd) => new Model()
        .Slab(new(Width, Waist - 0.7f, Length), new(0, 0.7f, 0), paint, bevel: 0.35f)
        .Profile([new(cabinEnd, Waist), new(2, Waist), new(1, Roof), new(cabinEnd + 0.7f, Roof)], CabinWidth, default, paint)
        .Slab(new(CabinWidth + 0.1f, 0.22f, 0.5f - cabinEnd), new(0, Roof, (1.7f + cabinEnd) / 2), roof, bevel: 0.15f)
        .Screen(new(1.92f, Waist + 0.2f), new(1.15f, Roof - 0.2f), CabinWidth - 0.5f)
        .Screen(new(cabinEnd + 0.09f, Waist + 0.3f), new(cabinEnd + 0.58f, Roof - 0.2f), CabinWidth - 0.7f)
        .Flanks([new(cabinEnd + 0.45f, 2.65f), new(1.5f, 2.65f), new(0.8f, 3.85f), new(cabinEnd + 0.95f, 3.85f)], CabinWidth / 2 + 0.02f, Bodywork.Window)
        .Flanks(new Vector2(0.25f, 1.3f), new(CabinWidth / 2 + 0.04f, 3.25f, -0.6f), paint)
        .Ends(Width, Length, lampHeight: 1.65f);
}
