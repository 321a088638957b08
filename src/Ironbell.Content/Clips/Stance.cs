using Ironbell.Content.Models.People;

namespace Ironbell.Content.Clips;

/// <summary>
/// How a person holds themselves at one moment, told by where the hands and feet are; <see cref="Posing"/> works out the joints.
/// Angles are degrees: pitch bows forwards, yaw turns to the right, roll tips to the left. A limb's place is measured
/// outwards from the middle, so that the same numbers serve either side. Place the trunk first, then the limbs.
/// </summary>
public sealed record Stance
{
    public const float SeatHeight = 1.2f;
    public const float TableHeight = 2;
    public const float BarHeight = 5.4f;

    public static Stance Standing { get; } = new();

    /// <summary>On a seat, hands on the knees and shins hanging over its edge.</summary>
    public static Stance Sitting { get; } =
        Standing.HipsAt(SeatHeight + Skeleton.ThighRadius, -0.1f).Leg(Limb.Both, swing: 88, bend: 80).Reach(Limb.Both, 0.55f, 1.9f, 0.55f);

    /// <summary>Seated with the forearms on a table.</summary>
    public static Stance AtTable { get; } = Sitting.Lean(10).Reach(Limb.Both, 0.55f, TableHeight + 0.2f, 1.1f);

    /// <summary>On the back, centred on the origin, with the head towards -z.</summary>
    public static Stance Lying { get; } = Standing.Tip(-90).Move(0, 0.48f, 2.1f).Look(20).Bareheaded();

    /// <summary>On the belly, centred on the origin, with the head towards +z.</summary>
    public static Stance Prone { get; } = Standing.Tip(90).Move(0, 0.5f, -2.1f).Foot(Limb.Both, 0.4f, Skeleton.AnkleHeight, 0, pitch: 60);

    public Vector3 Place { get; private init; }

    public Vector3 Facing { get; private init; }

    public Vector3 Hips { get; private init; } = Skeleton.Hips;

    public Vector3 PelvisAngles { get; private init; }

    public Vector3 ChestAngles { get; private init; }

    public Vector3 HeadAngles { get; private init; }

    public float EyesOpen { get; private init; } = 1;

    public bool WearsHat { get; private init; } = true;

    public Limbs Left { get; private init; } = Limbs.AtRest(-1);

    public Limbs Right { get; private init; } = Limbs.AtRest(1);

    public Quaternion BodyTurn => Turned(Facing);

    /// <summary>The chest's turn and its joint's place within the body as a whole.</summary>
    private (Quaternion Rotation, Vector3 Joint) Chest =>
        (Turned(PelvisAngles) * Turned(ChestAngles), Hips + Vector3.Transform(Skeleton.Waist - Skeleton.Hips, Turned(PelvisAngles)));

    public static Quaternion Turned(Vector3 angles) => Turn.Degrees(angles.Y, angles.X, angles.Z);

    /// <summary>Carries the whole body, feet and all.</summary>
    public Stance Move(float x, float y, float z) => this with { Place = Place + new Vector3(x, y, z) };

    /// <summary>Turns the whole body about the point between its feet.</summary>
    public Stance Tip(float pitch, float yaw = 0, float roll = 0) => this with { Facing = Facing + new Vector3(pitch, yaw, roll) };

    public Stance HipsAt(float height, float forward = 0) => this with { Hips = new Vector3(0, height, forward) };

    /// <summary>Lowers and shifts the hips over feet that stay where they are.</summary>
    public Stance Sink(float depth, float forward = 0, float right = 0) => this with { Hips = Hips + new Vector3(right, -depth, forward) };

    /// <summary>Bends from the hips.</summary>
    public Stance Bow(float pitch, float yaw = 0, float roll = 0) => this with { PelvisAngles = PelvisAngles + new Vector3(pitch, yaw, roll) };

    /// <summary>Bends from the waist.</summary>
    public Stance Lean(float pitch, float yaw = 0, float roll = 0) => this with { ChestAngles = ChestAngles + new Vector3(pitch, yaw, roll) };

    public Stance Look(float pitch, float yaw = 0, float roll = 0) => this with { HeadAngles = HeadAngles + new Vector3(pitch, yaw, roll) };

    public Stance Eyes(float open) => this with { EyesOpen = open };

    public Stance Bareheaded() => this with { WearsHat = false };

    /// <summary>A gesture: the hand's place as if standing upright, from where the chest carries it along.</summary>
    public Stance Arm(Limb limb, float outwards, float height, float forward) =>
        With(limb, (limbs, side) => limbs with { Hand = new Vector3(side * outwards, height, forward) });

    /// <summary>A touch: the hand's place in the model's own space, whatever the trunk does.</summary>
    public Stance Reach(Limb limb, float outwards, float height, float forward) => With(limb, (limbs, side) =>
    {
        var inBody = Vector3.Transform(new Vector3(side * outwards, height, forward) - Place, Quaternion.Inverse(BodyTurn));
        var (turn, joint) = Chest;
        return limbs with { Hand = Skeleton.Waist + Vector3.Transform(inBody - joint, Quaternion.Inverse(turn)) };
    });

    /// <summary>Tilts what the hand holds, which otherwise stays upright.</summary>
    public Stance Grip(Limb limb, float pitch, float yaw = 0, float roll = 0) =>
        With(limb, (limbs, side) => limbs with { Grip = new Vector3(pitch, side * yaw, side * roll) });

    /// <summary>Puts the ankle at a place; the pitch points the toes down.</summary>
    public Stance Foot(Limb limb, float outwards, float height, float forward, float pitch = 0) =>
        With(limb, (limbs, side) => limbs with { Ankle = new Vector3(side * outwards, height, forward), FootPitch = pitch });

    /// <summary>Puts the sole on the floor, or so far above it.</summary>
    public Stance Step(Limb limb, float outwards, float forward, float lift = 0) => Foot(limb, outwards, Skeleton.AnkleHeight + lift, forward);

    /// <summary>Swings a leg that bears no weight forwards from the hip, and bends its knee.</summary>
    public Stance Leg(Limb limb, float swing, float bend = 0, float spread = 0) => With(limb, (limbs, side) =>
    {
        var thigh = Vector3.Transform(Skeleton.Knee - Skeleton.HipJoint, Turned(new Vector3(-swing, 0, 0)));
        var shin = Vector3.Transform(Skeleton.Ankle - Skeleton.Knee, Turned(new Vector3(bend - swing, 0, 0)));
        var offset = new Vector3(side * (Skeleton.HipJoint.X + spread), 0, 0) + thigh + shin;
        return limbs with { Ankle = Hips + Vector3.Transform(offset, Turned(PelvisAngles)), FootPitch = PelvisAngles.X + bend - swing };
    });

    public Stance Towards(Stance other, float share) => new()
    {
        Place = Vector3.Lerp(Place, other.Place, share),
        Facing = Vector3.Lerp(Facing, other.Facing, share),
        Hips = Vector3.Lerp(Hips, other.Hips, share),
        PelvisAngles = Vector3.Lerp(PelvisAngles, other.PelvisAngles, share),
        ChestAngles = Vector3.Lerp(ChestAngles, other.ChestAngles, share),
        HeadAngles = Vector3.Lerp(HeadAngles, other.HeadAngles, share),
        EyesOpen = float.Lerp(EyesOpen, other.EyesOpen, share),
        WearsHat = WearsHat,
        Left = Left.Towards(other.Left, share),
        Right = Right.Towards(other.Right, share),
    };

    private Stance With(Limb limb, Func<Limbs, int, Limbs> change) => this with
    {
        Left = limb.HasFlag(Limb.Left) ? change(Left, -1) : Left,
        Right = limb.HasFlag(Limb.Right) ? change(Right, 1) : Right,
    };

    /// <summary>The arm and the leg of one side.</summary>
    public readonly record struct Limbs(Vector3 Hand, Vector3 Grip, Vector3 Ankle, float FootPitch)
    {
        public static Limbs AtRest(int side) => new(new Vector3(side * 1.02f, 1.36f, 0.1f), default, Skeleton.OnSide(Skeleton.Ankle, side), 0);

        public Limbs Towards(Limbs other, float share) => new(
            Vector3.Lerp(Hand, other.Hand, share),
            Vector3.Lerp(Grip, other.Grip, share),
            Vector3.Lerp(Ankle, other.Ankle, share),
            float.Lerp(FootPitch, other.FootPitch, share));
    }
}
