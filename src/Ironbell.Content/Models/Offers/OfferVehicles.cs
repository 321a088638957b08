/*
 * Registers the three offer carriers as templates, each a node tree with an animator, a tap target
 * and a behaviour. Each factory builds its body first and hands it to Mounted, which attaches the
 * target, calls back for the behaviour with that target, and routes taps to OnSelect. The car and
 * the helicopter hold their moving parts in a child named by Craft, which the clips from Journeys
 * displace, while the headmaster uses the animator that his figure comes with. The clips are
 * chosen by Status, so the behaviour and the clip sets must agree on its values and on the clip
 * names.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Vehicles;
using Ironbell.Engine.Animation;
using Ironbell.Engine.Input;
using Ironbell.Services.Offers.Vehicles;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Services.Offers.Vehicles.AdsBehaviourBase;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Content.Models.Offers;

/// <summary>The templates of the car, the helicopter and the headmaster that can bring an offer onto the campus.</summary>
public static class OfferVehicles
{
    /// <summary>
    /// Clips find their node by this name, so the node built in Car and Helicopter must carry the
    /// same one.
    /// </summary>
    private const string Craft = "Craft";
    /// <summary>
    /// Serves both as the clip's name in Journeys and as aniArriveName in the behaviours, which
    /// keeps the two in step; Go does the same for levelAniName.
    /// </summary>
    private const string Come = "Come";
    private const string Go = "Go";
    private const float FirstWait = 30;

    private static readonly Vector3 Kerb = Grounds.BusStop.Position + new Vector3(26, 0, 0);
    private static readonly Vector3 ByTheGate = new(Grounds.GateX - 4, 0, -112);
    private static readonly Vector3 LandingPlace = new(53, 0, -94);

    /// <summary>
    /// The wheels make 9000 / 360 = 25 turns over 400 units, or 16 units a turn; change both
    /// numbers together or the rolling no longer matches the travel. Halfway through Come, away is
    /// -(0.5 * 0.5) = -0.25, so the car is at z -100 and slowing down.
    /// </summary>
    private static readonly ClipSet Driving = Journeys((pose, away) => pose.Move(Craft, z: 400 * away).Turn(Wheels.AxleName, x: 9000 * away));
    /// <summary>
    /// The absolute value keeps the height positive on both legs: away -1 gives y 160 and z -300,
    /// away 1 gives y 160 and z 300. Without it the craft would arrive from below the ground.
    /// </summary>
    private static readonly ClipSet Flying = Journeys((pose, away) => pose.Move(Craft, y: 160 * MathF.Abs(away), z: 300 * away));

    /// <summary>
    /// Runs on an animator of its own, so the blades spin independently of the flight path: one
    /// turn in 2 seconds while arriving, one in 0.3 while leaving.
    /// </summary>
    private static readonly ClipSet Rotors = new ClipSet(Clip.Still(ClipSet.RestState), Spin("Idle", 2), Spin("Lift", 0.3f))
        .When(Status, Arriving, "Idle").When(Status, Leaving, "Lift");

    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(AdsCar.ResPath, Car);
        library.AddTemplate(AdsHelicopter.ResPath, Helicopter);
        library.AddTemplate(AdsSchoolMaster.ResPath, SchoolMaster);
    }

    /// <summary>
    /// The tap target sits on the outer node and the clips move only the craft inside it, so the
    /// tappable box does not travel with the car.
    /// </summary>
    private static Node Car()
    {
        var car = CarModel.All()[0];
        var craft = new Node(Craft).With(car);
        var animator = new Animator(Driving);
        return Mounted("VCAR1", new Node("Car").With(craft).With(animator), new(5, 5, 9), target => new AdsCar
        {
            behaviourType = AdType.Right_AD_Money_2,
            delayTime = FirstWait,
            ani = animator,
            aniArriveName = Come,
            levelAniName = Go,
            collider = target,
            startPos = Kerb,
            startRotation = new(0, Spot.West, 0),
            _startPos = new() { [MapID.JunShi] = Kerb },
            particle = car.Child("Exhaust"),
            bone = craft,
            comeSound = SoundName.YiDong,
            leaveSound = SoundName.YiDong,
        });
    }

    private static Node Helicopter()
    {
        // Each fan has a ring at the same spot to stand for its blur, and the behaviour receives
        // all four nodes. The tail parts are rolled by 90 degrees to stand upright, which is why
        // Spin turns TailFan about x and Fan about y.
        var rotors = new Node("Rotors").With(new Animator(Rotors)).With(
            Part("Fan", Blades(7)).At(new(0, 6.4f, 0)).As(out var fan),
            Part("TailFan", new Model().Add(Blades(1.6f), roll: 90)).At(new(0.5f, 5, -9)).As(out var tailFan),
            Part("FanBlur", new Model().Hoop(6, 0.25f, default, Steel, sides: 20)).At(new(0, 6.4f, 0)).As(out var blur),
            Part("TailBlur", new Model().Group(default, ring => ring.Hoop(1.4f, 0.2f, default, Steel), roll: 90)).At(new(0.5f, 5, -9)).As(out var tailBlur));
        // Hull, rotors and dust share this parent, so one pose moves them together.
        var craft = new Node(Craft).With(Part("Hull", Hull()), rotors, WorkEffects.Steam("Dust").As(out var dust));
        var animator = new Animator(Flying);
        dust.LocalScale = new Vector3(5);
        return Mounted("直升机", new Node("Helicopter").With(craft).With(animator), new(6, 7, 10), target => new AdsHelicopter
        {
            behaviourType = AdType.LackMoney,
            delayTime = FirstWait,
            ani = animator,
            aniArriveName = Come,
            levelAniName = Go,
            collider = target,
            startPos = LandingPlace,
            helicoptersFan = rotors.Require<Animator>(),
            fan = fan,
            smalFan = tailFan,
            fanShadow = blur,
            smallFanShadow = tailBlur,
            fogParticle = dust,
            comeSound = SoundName.FeiJi,
            leaveSound = SoundName.FeiJi,
        });
    }

    /// <summary>
    /// Has no leaving clip, and needs exactly one node with the phone's name below the figure,
    /// since Single throws on none or on several.
    /// </summary>
    private static Node SchoolMaster()
    {
        var figure = Headmaster.Build();
        return Mounted("XiaoZhang", figure, new(3, 5, 3), target => new AdsSchoolMaster
        {
            behaviourType = AdType.Right_AD_Money_1,
            delayTime = FirstWait,
            ani = figure.Require<Animator>(),
            aniArriveName = Headmaster.GoodNews,
            collider = target,
            startPos = ByTheGate,
            startRotation = new(0, 135, 0),
            _startPos = new() { [MapID.JunShi] = ByTheGate },
            callSound = SoundName.LingSheng,
            cellPhone = figure.AllBelow<Node>().Single(node => node.Name == Headmaster.PhoneName),
        });
    }

    /// <summary>A root over a body that carries the behaviour and its tap target.</summary>
    private static Node Mounted(string name, Node body, Vector3 size, Func<TapTarget, AdsBehaviourBase> behaviour)
    {
        // Centres the box on the body in x and z and stands it on the ground: a size of (5, 5, 9)
        // spans (-2.5, 0, -4.5) to (2.5, 5, 4.5).
        var target = body.Attach(new TapTarget { Area = new(size * new Vector3(-0.5f, 0, -0.5f), size * new Vector3(0.5f, 1, 0.5f)) });
        // The target must exist before this line, because the behaviour takes it as its collider.
        target.Tapped += body.Attach(behaviour(target)).OnSelect;
        return new Node(name).With(body);
    }

    /// <param name="place">Poses the craft on its way: far behind at -1, stopped at 0, far ahead at 1.</param>
    private static ClipSet Journeys(Action<Pose, float> place) => new ClipSet(
        Clip.Loop("Away", 1, pose => place(pose, -1)),
        Clip.Once(Come, 6, pose => place(pose, -(1 - pose.T) * (1 - pose.T))),
        Clip.Once(Go, 6, pose => place(pose, pose.T * pose.T)))
    { Fade = 0 }.When(Status, Arriving, Come).When(Status, Leaving, Go);

    /// <summary>
    /// Both angles are whole turns, one for the fan and two for the tail, so the loop restarts
    /// without a jump.
    /// </summary>
    private static Clip Spin(string name, float seconds) =>
        Clip.Loop(name, seconds, pose => pose.Turn("Fan", y: 360 * pose.T).Turn("TailFan", x: 720 * pose.T));

    private static Node Part(string name, Model model) => model.ToNode(name, Materials.People, isStatic: false);

    /// <summary>
    /// Each blade is shifted out by half its length, so that its inner end meets the hub.
    /// </summary>
    private static Model Blades(float length) => new Model()
        .Around(4, default, (blade, _) => blade.Box(new(0.1f * length, 0.12f, length), new(0, 0, length / 2), Iron));

    /// <summary>
    /// The nose points to +z. The mast ends at 5.1 + 1.3 = 6.4, the height at which Helicopter
    /// places the main fan, so move both together.
    /// </summary>
    private static Model Hull() => new Model()
        .Ball(new Vector3(2.3f, 2.2f, 3.8f), new(0, 3.2f, 0), Navy, sides: 8)
        .Ball(new Vector3(1.8f, 1.5f, 2), new(0, 3.7f, 1.9f), Glass, sides: 8)
        .Rod(new(0, 3.7f, -2.5f), new(0, 4.4f, -9), 0.9f, Linen, endRadius: 0.35f)
        .Profile([new(-8, 4.2f), new(-9.4f, 4), new(-10, 6.4f), new(-9.2f, 6.4f)], 0.3f, default, Red)
        .Cylinder(0.6f, 1.3f, new(0, 5.1f, 0), Iron, topRadius: 0.3f)
        .Pair(skid => skid
            .Rod(new(2, 0.2f, -2.6f), new(2, 0.2f, 3), 0.2f, Steel)
            .FrontAndBack(strut => strut.Rod(new(2, 0.2f, 1.4f), new(1.2f, 1.8f, 1.4f), 0.15f, Steel)));
}
