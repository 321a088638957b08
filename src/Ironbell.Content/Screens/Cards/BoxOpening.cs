/*
 * Plays the opening of a card box from a single clock. Each box kind has a clip under its own
 * state name; the clip moves, squashes and turns the chest, while OnLateUpdate reads the
 * animator's state and progress to choose the lid's frame and the strength of the rays. The
 * fountains run on their own timers, whose delay is worked out from the same constants, so they
 * must start together with the clip. Near its end the clip raises an event, then falls back to the
 * rest state.
 */
using Ironbell.Cards.Windows;
using Ironbell.Content.Cards;
using Ironbell.Engine.Animation;
using Ironbell.Engine.Particles;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Cards;

/// <summary>A box's opening: it drops in, rattles, crouches, and bursts open in a fountain of cards.</summary>
public sealed class BoxOpening : Component
{
    /// <summary>The child that is active while a box opens.</summary>
    public const string Show = "Show";

    private const float Seconds = 1.9f;
    private const float ChestSide = 560;

    // Moments of the clip, from 0 to 1.
    private const float Lands = 0.14f;
    /// <summary>
    /// At 1.9 seconds a clip, the burst comes after 1.064 seconds, and the lid needs only 0.06 of
    /// the clip, about 0.11 seconds, to rise.
    /// </summary>
    private const float Bursts = 0.56f;
    private const float LidIsUp = 0.62f;
    /// <summary>
    /// The event is raised before the clip ends, at about 1.82 seconds, while the box's state is
    /// still playing.
    /// </summary>
    private const float HandsOver = 0.96f;

    /// <summary>
    /// Static fields are set in the order in which they are written: Looks reads these angles and
    /// Camera, and Clips reads Looks, so none of them may move above what it uses.
    /// </summary>
    private static readonly float[] LidDegrees = [0, 40, 75, 105];

    /// <summary>
    /// The fixed frame gives the chest the same scale and place at each lid angle; the picture
    /// would jump between frames if each were fitted to its own outline.
    /// </summary>
    private static readonly ModelPicture Camera =
        new() { Yaw = 202, Pitch = 22, Margin = 0, Frame = new Box3(new(-3.4f, 0, -3), new(3.4f, 6.6f, 2.2f)) };

    /// <summary>Each state's chest, from shut to wide open, and the colour of its light.</summary>
    private static readonly Dictionary<string, (Sprite[] Frames, Rgba Light)> Looks = BoxKind.All.ToDictionary(
        box => CardBox.OpeningState(box.Rules.id),
        box => (Array.ConvertAll(LidDegrees, degrees => Camera.ToSprite(new(ChestSide), () => box.Chest.Build(degrees))), box.Ground.Lighter(0.3f)));

    /// <summary>
    /// The rest state has no entry in Looks, so OnLateUpdate leaves the pictures alone while
    /// nothing opens.
    /// </summary>
    private static readonly ClipSet Clips = new([Clip.Still(ClipSet.RestState), .. Looks.Keys.Select(Opening)]) { Fade = 0 };

    public required Picture Chest { get; init; }

    public required Picture Rays { get; init; }

    public static Widget Build() => new Widget("Opening")
        .With(new Widget(Show).Inactive().With(
            Icon("Rays", Symbols.Rays, 1100).As(out var rays),
            Icon("Chest", null, ChestSide).As(out var chest),
            Fountain("Cards", CardPictures.Back, count: 9, size: 130),
            Fountain("Twinkles", CardPictures.Twinkle, count: 30, size: 60)))
        .With(new Animator(Clips), new AniEventCallBack(), new BoxOpening { Chest = chest, Rays = rays });

    /// <summary>Every box's chest as its lid rises, which would otherwise be painted in the frames in which the box bursts open.</summary>
    public static IEnumerable<(Sprite Sprite, Vector2 Size)> Pictures() =>
        Looks.Values.SelectMany(look => look.Frames).Select(frame => (frame, Picture.Fitted(frame, new Vector2(ChestSide))));

    protected override void OnLateUpdate()
    {
        var animator = Node.Require<Animator>();
        if (Looks.TryGetValue(animator.State, out var look))
        {
            // Openness is 0 up to the burst and 1 from LidIsUp on. At progress 0.59 it is 0.5, and
            // 0.5 × 3 = 1.5 rounds up to frame 2, the lid at 75 degrees. Rounding up makes the lid
            // leave its shut frame as soon as the burst begins.
            var openness = Math.Clamp((animator.Progress - Bursts) / (LidIsUp - Bursts), 0, 1);
            Chest.Sprite = look.Frames[(int)MathF.Ceiling(openness * (look.Frames.Length - 1))];
            Rays.Colour = look.Light.WithAlpha(float.Lerp(0.2f, 1, openness));
            animator.ApplyPose();
        }
    }

    private static Clip Opening(string state) => Clip.Once(state, Seconds, p =>
    {
        // Positive squash widens and flattens the chest: on landing, then in the crouch before the
        // burst. The last pulse is negative and stretches it upwards. A squash of 0.16 gives 1.16
        // of the width, 0.84 of the height and a drop of 32.
        var squash = 0.16f * p.Pulse(Lands - 0.03f, Lands + 0.1f) + 0.14f * p.Pulse(Bursts - 0.14f, Bursts + 0.02f) - 0.1f * p.Pulse(Bursts, 0.72f);
        p.Move("Chest", y: 800 * (1 - p.Ramp(0, Lands)) - 200 * squash)
            .Turn("Chest", z: 8 * p.Sin(12) * p.Pulse(Lands + 0.06f, Bursts))
            .Scale("Chest", new Vector3(1 + squash, 1 - squash, 1))
            .Turn("Rays", z: -70 * p.T);
    }).Event(HandsOver, nameof(AniEventCallBack.AniEvent)).Then(ClipSet.RestState);

    /// <summary>
    /// The rate spreads the count over the 0.4 seconds of emission: 9 cards make 22.5 a second.
    /// Change both figures of 0.4 together, or the number of pieces changes.
    /// </summary>
    private static EmitterView Fountain(string name, Sprite piece, int count, float size) => new EmitterView(name, piece).With(new Emitter
    {
        StartDelay = Seconds * Bursts,
        Duration = 0.4f,
        Rate = count / 0.4f,
        Lifetime = 0.8f,
        Flight = new()
        {
            BirthBox = new(180, 20, 0),
            Velocity = new(0, 1150, 0),
            Scatter = new(750, 300, 0),
            Drag = 1.5f,
            Spin = 160,
            SpinAxis = Vector3.UnitZ,
            Size = size,
            FadesFrom = 0.7f,
        },
    });
}
