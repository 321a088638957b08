using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Effects;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Battle.Units;

/// <summary>One model of a gun, a tank, a ship or an aircraft: a body, and a part that recoils or spins.</summary>
internal sealed class Machine(Model body, Model mover)
{
    public const string BodyName = "Body";
    public const string MoverName = "Mover";

    private readonly LiveriedMesh _body = new(body);
    private readonly LiveriedMesh _mover = new(mover);

    public required float Scale { get; init; }

    public required ClipSet Clips { get; init; }

    public required Ammunition Ammunition { get; init; }

    public required Vector3 Pivot { get; init; }

    /// <summary>How far the moving part is tilted upwards, in degrees.</summary>
    public float Elevation { get; init; }

    /// <summary>From the pivot to the muzzle; none for an aircraft.</summary>
    public float? Barrel { get; init; }

    /// <summary>How far below its unit it stands: a ship lies at sea level.</summary>
    public float Draught { get; init; }

    public Node Build(string name)
    {
        var tilt = Turn.Degrees(pitch: -Elevation);
        var mover = _mover.ToNode(MoverName).At(Pivot);
        mover.LocalRotation = tilt;
        var model = new Node(name) { LocalScale = new(Scale), LocalPosition = new(0, -Draught, 0) }
            .With(_body.ToNode(BodyName).With(mover))
            .With(new Animator(Clips));
        if (Barrel is not { } barrel)
        {
            return model.With(new Weapon(Ammunition, muzzle: model), new Banking());
        }

        var flash = Gunfire.Blast(CombatUnit.AttackEffect).At(Pivot + Vector3.Transform(new(0, 0, barrel), tilt));
        flash.LocalRotation = tilt;
        return model
            .With(flash, Gunfire.Hit(height: Pivot.Y, size: 0.8f), Gunfire.Burning(height: Pivot.Y))
            .With(new Weapon(Ammunition, flash) { Recoils = true }, new Wreck());
    }
}
