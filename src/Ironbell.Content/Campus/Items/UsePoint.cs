using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;

namespace Ironbell.Content.Campus.Items;

/// <summary>A place at an item where one person acts, in the item's own space. Unless turned, the person faces -z, towards the item.</summary>
public sealed record UsePoint(RoleID Role, IReadOnlyList<Act> Acts, Vector3 Position)
{
    private const float StandOff = 1.1f;

    /// <summary>Degrees about y: 0 faces +z, 90 faces +x.</summary>
    public float Yaw { get; private init; } = 180;

    public string Held { get; private init; } = Prop.Nothing;

    public string HeldAfter { get; private init; } = Prop.Nothing;

    private bool IsBehind { get; init; }

    private float? ApproachX { get; init; }

    public bool IsForStaff => Role != RoleID.XueSheng;

    /// <summary>A point for students and customers.</summary>
    public static UsePoint Student(Act act, float x, float z) => new(RoleID.XueSheng, [act], new(x, 0, z));

    public static UsePoint Staff(RoleID role, Act act, float x, float z) => new(role, [act], new(x, 0, z));

    /// <summary>Evenly spaced points, centred on 0.</summary>
    public static IEnumerable<UsePoint> Row(int count, float spacing, Func<float, UsePoint> at) =>
        Enumerable.Range(0, count).Select(i => at((i - (count - 1) / 2f) * spacing));

    public UsePoint Raised(float y) => this with { Position = Position with { Y = y } };

    public UsePoint Facing(float yaw) => this with { Yaw = yaw };

    /// <summary>Reached from the item's back, and facing its front.</summary>
    public UsePoint Behind() => this with { IsBehind = true, Yaw = 0 };

    /// <summary>Reached at another place along the item's edge than the one straight ahead.</summary>
    public UsePoint Via(float x) => this with { ApproachX = x };

    /// <summary>Further actions, of which each use draws one.</summary>
    public UsePoint Or(params Act[] others) => this with { Acts = [.. Acts, .. others] };

    public UsePoint Holding(string prop) => this with { Held = prop };

    public UsePoint Leaving(string withProp) => this with { HeldAfter = withProp };

    /// <summary>Where the person walks to before stepping onto the point: on the floor, just clear of the footprint.</summary>
    public Vector3 WalkPosition(ItemKind kind) => new(ApproachX ?? Position.X, 0, (kind.Depth / 2 + StandOff) * (IsBehind ? -1 : 1));
}
