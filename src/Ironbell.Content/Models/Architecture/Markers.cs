/*
 * Makes the signs shown at a building or in a room: a throbbing bubble, a standing board and a
 * ring of circling tokens. The bubble and the ring each pair an animator on the outer node with a
 * movable child that the clip names, while the board is a single still node. Bubble and board are
 * turned by SaleSite.FacingCamera so that they can be read from the campus view; the ring needs no
 * such turn, as it spins.
 */
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.Architecture;

/// <summary>The signs that tell how a building is doing.</summary>
public static class Markers
{
    /// <summary>
    /// Scaling works from the node's origin, and the bubble is drawn upwards from there, its tip at
    /// -0.2. It therefore swells from the tip and keeps pointing at the same spot.
    /// </summary>
    private static readonly ClipSet Throb = new(Clip.Loop("Throb", 1.2f, pose => pose.Scale("Bubble", 1 + 0.08f * pose.Sin())));
    /// <summary>
    /// "Tokens" is the node that Buff makes; renaming one without the other stops the ring. The
    /// full turn brings it back to its start when the loop repeats.
    /// </summary>
    private static readonly ClipSet Whirl =
        new(Clip.Loop("Whirl", 6, pose => pose.Turn("Tokens", y: 360 * pose.T).Move("Tokens", y: 0.6f * pose.Sin(3))));

    /// <summary>A bubble with a person and an exclamation mark: nobody works here.</summary>
    public static Node LackOfStaff() => new Node("Tips_01").With(new Animator(Throb)).With(new Model()
        .Group(default, bubble => bubble.Glowing(face => face
            .Decal(Outline.Circle(2.3f, 16), new(0, 3, 0), Palette.Red)
            .Decal([new(-0.9f, 1.1f), new(0.9f, 1.1f), new(0, -0.2f)], default, Palette.Red)
            .Decal(Outline.Circle(1.95f, 16), new(0, 3, 0.03f), Palette.White)
            .Decal(Outline.Circle(0.58f, 10), new(0.5f, 3.65f, 0.06f), Palette.Iron)
            .Decal([new(-0.9f, 0), new(-0.75f, 0.8f), new(0, 1.1f), new(0.75f, 0.8f), new(0.9f, 0)], new(0.5f, 1.9f, 0.06f), Palette.Iron)
            .Panel(new(0.42f, 1.4f), new(-1, 3.4f, 0.06f), Palette.Red)
            .Panel(new(0.42f, 0.42f), new(-1, 2.25f, 0.06f), Palette.Red)), pitch: -45)
        .ToNode("Bubble", Materials.Indoors, isStatic: false)
        .At(new(0, 8, 0), SaleSite.FacingCamera));

    /// <summary>The "staff wanted" board that stands in a room with a vacancy.</summary>
    public static Node SignBoard() => new Model()
        .Group(default, easel => easel.FrontAndBack(side => side.Group(new(0, 0, 0.8f), board => board
            .Box(new(2.2f, 3.2f, 0.16f), default, Palette.Pine)
            .Panel(new(1.8f, 2.3f), new(0, 1.85f, 0.1f), Palette.Gold)
            .Decal(Outline.Circle(0.36f, 8), new(0.25f, 2.3f, 0.12f), Palette.Iron)
            .Panel(new(1, 0.7f), new(0.25f, 1.5f, 0.12f), Palette.Iron)
            .Panel(new(0.6f, 0.18f), new(-0.5f, 2.4f, 0.12f), Palette.Red)
            .Panel(new(0.18f, 0.6f), new(-0.5f, 2.4f, 0.12f), Palette.Red), pitch: -14)), SaleSite.FacingCamera)
        .ToNode("PaiZi", Materials.Indoors);

    /// <summary>Tokens that circle over a building while a buff runs: coins (1), lightning (2) or hearts (3).</summary>
    public static Node Buff(int kind) => new Node($"FXBUFF{kind}").Inactive().With(new Animator(Whirl)).With(new Model()
        .Around(6, new(0, 9, 0), (ring, i) => ring.Glowing(token => token.Add(Token(kind), new(0, i % 2 * 1.5f, 7))))
        .ToNode("Tokens", Materials.Indoors, isStatic: false));

    /// <summary>
    /// Shapes are centred on the origin, because Buff places each at radius 7 and lifts every
    /// second one by 1.5. The heart is drawn as its right half and mirrored, so its first and last
    /// points must stay at x = 0 to close the seam. Kinds other than 1 and 2 give hearts.
    /// </summary>
    private static Model Token(int kind) => kind switch
    {
        1 => Scenery.Props.Coin(),
        2 => new Model()
            .Cutout([new(0.5f, 1.4f), new(-0.8f, -0.2f), new(-0.1f, -0.2f), new(-0.5f, -1.4f), new(0.8f, 0.3f), new(0.1f, 0.3f)],
                0.3f, default, Palette.Sky),
        _ => new Model().Pair(half => half
            .Cutout([new(0, 0.5f), new(0.5f, 1), new(1.1f, 0.7f), new(1.1f, 0.1f), new(0, -1.1f)], 0.3f, default, Palette.Pink)),
    };
}
