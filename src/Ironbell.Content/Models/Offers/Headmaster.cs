/*
 * Builds the headmaster's figure from an outfit and a set of clips, and puts a telephone in his
 * hold. The clips are chosen by the Status value: three ways of waiting, one for phoning and one
 * for taking the call. Build passes both to Figure and then hangs the phone on a bone of the
 * finished figure, so the figure has to come first.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Clips;
using Ironbell.Content.Models.People;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Models.People.Trimmings;
using static Ironbell.Services.Offers.Vehicles.AdsBehaviourBase;
using static Ironbell.Services.Offers.Vehicles.AdsSchoolMaster;

namespace Ironbell.Content.Models.Offers;

/// <summary>The headmaster with his telephone, and the ways in which he passes the time.</summary>
public static class Headmaster
{
    public const string PhoneName = "Phone";
    /// <summary>
    /// Names both the clip and the target of its condition in Habits, so the two cannot drift
    /// apart.
    /// </summary>
    public const string GoodNews = "GoodNews";

    private static readonly Outfit Uniform = new()
    {
        Hair = Looks.Grey,
        Hat = Hats.PeakedCap(Palette.Olive.Darker(0.25f), Palette.Gold),
        Face = Faces.Beard(Palette.Linen),
        Top = Palette.Olive.Darker(0.25f),
        Gloves = Palette.White,
        Worn = [Tie(Palette.Red), Epaulettes(Palette.Gold), Medals()],
        Belt = Palette.Gold,
        Trousers = Palette.Olive.Darker(0.45f),
    };

    /// <summary>
    /// The conditions name clips by text, so renaming a clip means changing its When too. Stretch
    /// blends from the standing pose towards the stretch, and both phone clips start from
    /// OnThePhone, so the phone arm stays put when Status passes from one to the other.
    /// </summary>
    private static readonly ClipSet Habits = new ClipSet(
            Motion.Loop("Stand", 4, Idles.Breathing).ToClip(),
            Motion.Loop("Survey", 5, t => Idles.Breathing(t).Arm(Both, 0.3f, 1.8f, -0.65f).Look(0, 35 * t.Sin())).ToClip(),
            Motion.Loop("Stretch", 6, t => Stance.Standing.Towards(Idles.Stretching(Stance.Standing), t.During(0.2f, 0.6f))).ToClip(),
            Motion.Loop("Chat", 3, t => OnThePhone.Look(4 * t.Sin(3), 10 * t.Sin())).ToClip(),
            Motion.Loop(GoodNews, 1, t => OnThePhone.Lean(-5).Arm(Left, 1.6f + 0.25f * t.Sin(2), 3.8f, 0.3f)).ToClip())
        .When(Status, 1, "Stand").When(Status, 2, "Survey").When(Status, 3, "Stretch")
        .When(Status, Phoning, "Chat").When(Status, TakingTheCall, GoodNews);

    /// <summary>
    /// A property, so it does not depend on the order in which static fields are set; a field below
    /// Habits would still be unset while Habits is being built.
    /// </summary>
    private static Stance OnThePhone => Stance.Standing.Arm(Right, 1.1f, 3.1f, 0.45f);

    public static Node Build()
    {
        var figure = Figure.Build(Uniform, clips: Habits);
        // The phone hangs on the bone meant for the Cup prop and so follows its movement, which is
        // why it is not static. The figure's view must have bones, or this line throws.
        Figure.ViewOf(figure).Bones![(int)Props.BoneOf(Prop.Cup)].Add(new Model()
            .Slab(new(0.3f, 1.1f, 0.5f), new(0, -0.2f, 0), Palette.Red)
            .Rod(new(0, 0.9f, -0.12f), new(0, 1.5f, -0.12f), 0.06f, Palette.Rubber)
            .ToNode(PhoneName, Materials.People, isStatic: false));
        return figure;
    }
}
