/*
 * Creates the camera rig and the manager nodes of the campus scene. Build returns them as separate
 * top-level nodes, with the camera, listener and camera control from View first. View works out
 * the camera's place from the point it should look at, and Effects fills the tables by which
 * EffectManager finds materials and particles.
 */
using Ironbell.Campus.Time;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Effects;
using Ironbell.Content.Models;
using Ironbell.Content.Sounds;
using Ironbell.Engine.Audio;
using Ironbell.Services.Offers;
using Ironbell.Simulation;
using Ironbell.UI.Audio;
using Ironbell.UI.Cameras;
using Ironbell.UI.Effects;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.Content.Campus;

/// <summary>The camera and the managers of the campus scene, with their settings.</summary>
public static class CampusManagers
{
    /// <summary>
    /// Keep the three in ascending order, as the opening zoom has to lie within the limits given to
    /// PinchCamera.
    /// </summary>
    public const float ClosestZoom = 28;
    public const float OpeningZoom = 50;
    public const float WidestZoom = 90;

    private const float CameraHeight = 185;

    /// <summary>Lets the middle of the closest view reach a little beyond the fence.</summary>
    private const float PanMargin = 50;

    /// <summary>
    /// The point on the ground that the camera looks at first, not the place where it stands.
    /// </summary>
    public static readonly Vector3 OpeningView = new(25, 0, -80);

    private static readonly Quaternion CameraTurn = Turn.Degrees(yaw: -45, pitch: 47.5f);

    /// <summary>Top-level nodes, each by itself because some outlast the scene. They go after the buildings.</summary>
    public static Node[] Build() =>
    [
        .. View(),
        SoundBank.BuildManager(),
        new Node(nameof(TimeManager)).With(new TimeManager()),
        new Node(nameof(EffectManager)).With(Effects()),
        new Node(nameof(AdManager)).With(new AdManager()),
        new Node(nameof(SeverManager)).With(new SeverManager()),
        new Node(nameof(GameManager)).With(new GameManager()),
    ];

    private static Node[] View()
    {
        // Goes backwards along the line of sight from the ground point until it reaches the
        // camera's height. With a pitch of 47.5 degrees that is about 251 along the line and 170
        // over the ground, so the view stays centred on OpeningView if height or angle change.
        var start = new Ray3(OpeningView, Vector3.Transform(-Vector3.UnitZ, CameraTurn)).AtHeight(CameraHeight);
        var area = Grounds.Fence.Grown(PanMargin);
        // The listener stands at the point looked at, not up at the camera, and takes only the yaw
        // so that it stays level. CameraCtrl receives this same node, so it must be created before
        // it.
        var listener = new Node("AudioListener").At(OpeningView, Turn.YawOf(CameraTurn)).With(new Listener());
        return
        [
            new Node("CampusCamera") { LocalPosition = start, LocalRotation = CameraTurn }.With(
                new Camera { IsMain = true, Size = OpeningZoom },
                new Speaker(AudioManager.MusicVolume),
                new PinchCamera { ClampMin = ClosestZoom, ClampMax = WidestZoom, Zoom = OpeningZoom }),
            listener,
            new Node(nameof(CameraCtrl)).With(new CameraCtrl
            {
                StartPos = start,
                MinBounds = new(new(area.West, area.South), new(area.East, area.North)),
                MaxExtand = 130,
                AudioListener = listener,
            }),
        ];
    }

    /// <summary>
    /// Furniture is listed under both LvUpItem and HalfHard, so a change to that material concerns
    /// both entries. A new particle name needs its own row here to be tied to an effect.
    /// </summary>
    private static EffectManager Effects() => new()
    {
        GreenLvItemMaterial = new("Green") { Paint = Rgba.Hex(0x00E050).WithAlpha(0.5f) },
        MaterialMaps =
        [
            new(MaterialType.LvUpItem, [Materials.Furniture]),
            new(MaterialType.Hard, [Materials.Outdoors]),
            new(MaterialType.HalfHard, [Materials.Indoors, Materials.Furniture, Materials.People]),
        ],
        ParticleMaps =
        [
            new(ParticleName.QieHuan, WorldEffects.Switch),
            new(ParticleName.YanWu, WorldEffects.Smoke),
            new(ParticleName.PaiQiu, WorldEffects.Volleyball),
            new(ParticleName.TouLan, WorldEffects.Basketball),
            new(ParticleName.ObjectMoney, WorldEffects.Money),
            new(ParticleName.ObjectMerit, WorldEffects.Merit),
            new(ParticleName.ObjectDiamond, WorldEffects.Diamonds),
            new(ParticleName.UIMoney, FlyIns.Money),
            new(ParticleName.UIDiamond, FlyIns.Diamonds),
            new(ParticleName.UIMerit, FlyIns.Merit),
            new(ParticleName.UICard, FlyIns.Card),
        ],
    };
}
