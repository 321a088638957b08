using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Clips;
using Ironbell.Content.Models;
using Ironbell.Content.Models.People;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Battle.Units;

/// <summary>How one hero looks and fights.</summary>
internal sealed class Champion(HeroKind kind)
{
    /// <summary>The ring at a hero's feet, which tells the side.</summary>
    public const string RingName = "Ring";

    private const float Scale = 2.75f;

    private static readonly Mesh Ring = new Model().Circle(1.75f, 0.36f, new(0, 0.2f, 0), Palette.White).ToMesh();

    public HeroKind Kind => kind;

    public required Outfit Outfit { get; init; }

    /// <summary>Puts the arms of a standing or running hero to the weapon.</summary>
    public required Func<Stance, Stance> Carrying { get; init; }

    /// <summary>One attack, which strikes at its start.</summary>
    public required Func<Beat, Stance> Attack { get; init; }

    public Func<Beat, Stance> Fall { get; init; } = FootClips.KnockedBack;

    public required Ammunition Ammunition { get; init; }

    /// <summary>Where the attack leaves the hero.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>Builds the effect at the muzzle, under the name that it is given.</summary>
    public required Func<string, Node> Discharge { get; init; }

    /// <summary>What the left hand holds.</summary>
    public Mesh? OffHand { get; init; }

    public (string Idle, string Attack, string Death) States => HeroUnit.StatesOf(HeroKinds.All.ToList().IndexOf(kind));

    private ClipSet Clips => field ??= new ClipSet(
        Motion.Loop(States.Idle, 2, t => Carrying(FootClips.Breathing(t))).ToClip(),
        Motion.Loop(States.Attack, FootClips.AttackSeconds, Attack).ToClip(),
        FootClips.Run(Carrying),
        FootClips.Death(States.Death, Fall))
    { Fade = 0.08f };

    /// <summary>The hero alone, as a portrait wants him.</summary>
    public Node Body()
    {
        var figure = Figure.Build(Outfit, HeroUnit.ModelPrefix + kind.Id, Clips);
        if (OffHand is not null)
        {
            Figure.ViewOf(figure).Bones![(int)Bone.LeftHand].Attach(new MeshView(OffHand, Materials.People));
        }

        return figure;
    }

    public Node Build()
    {
        var figure = Body();
        figure.LocalScale = new(Scale);
        return figure
            .With(
                new Node(RingName).With(new MeshView(Ring, Sides.Ours)),
                Gunfire.Hit(height: 2.4f, size: 0.35f),
                Discharge(HeroUnit.WeaponEffect).At(Muzzle).As(out var muzzle))
            .With(new Weapon(Ammunition, muzzle));
    }
}
