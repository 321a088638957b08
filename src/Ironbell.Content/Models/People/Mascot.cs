/*
 * Builds the dancing fish and its exclamation mark as fresh node trees on each call, while the
 * costume and the clip set are made once and shared. The fish is an ordinary figure whose Face and
 * Worn parts give it a head, belly and tail, and the mark is also offered alone.
 */
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.People;

/// <summary>The fish that dances at good events, and the exclamation mark over it and over bad ones.</summary>
public static class Mascot
{
    /// <summary>
    /// Serves as the node name, and equals the last part of the path under which PeopleResources
    /// registers the mark.
    /// </summary>
    private const string MarkName = "Gantanhao";

    /// <summary>
    /// Bald, because the whole fish head goes into Face and hair would only get in its way.
    /// </summary>
    public static readonly Outfit Costume = new()
    {
        Skin = Palette.Orange,
        HairStyle = HairStyle.Bald,
        Hair = Palette.Orange,
        Face = FishHead(),
        Top = Palette.Orange,
        Sleeves = Palette.Gold,
        Gloves = Palette.White,
        Worn = [FishBody()],
        Trousers = Palette.Gold,
        Shoes = Palette.Teal,
    };

    /// <summary>
    /// The clip finds its target by name, so "Sign" must match the node made in ExclamationMark.
    /// </summary>
    private static readonly ClipSet Bobbing = new(Clip.Loop("Bob", 1.2f, p => p.Move("Sign", y: 0.4f * p.Sin()).Turn("Sign", y: 180 * p.Ramp(0.5f, 1))));

    /// <summary>
    /// The fin on the head peaks at 5.5, so a mark at 6.4 that bobs by 0.4 stays above it.
    /// </summary>
    public static Node DancingFish() => new Node("DanceFish").With(Figure.Build(Costume, "npc_yu"), ExclamationMark().At(new(0, 6.4f, 0)));

    /// <summary>
    /// The animator sits on the outer node and moves only the child, so callers can place the outer
    /// node freely. The child is not static because the clip moves it.
    /// </summary>
    public static Node ExclamationMark() => new Node(MarkName).With(new Animator(Bobbing)).With(new Model()
        .Glowing(mark => mark
            .Soft(new(0.8f), default, Palette.Gold)
            .Rounded(default, Palette.Gold, (0.55f, 0.55f, 1.15f), (1.15f, 1.15f, 3.1f), (0.7f, 0.7f, 3.4f)))
        .ToNode("Sign", Materials.People, isStatic: false));

    /// <summary>
    /// Measured on a standing person, like other worn parts. The pupils lie 0.27 further forward
    /// than the whites, so they show.
    /// </summary>
    private static Model FishHead() => new Model()
        .Ball(new Vector3(1.3f, 1.25f, 1.5f), new(0, 3.65f, 0.1f), Palette.Orange, sides: 8)
        .Group(new(0, 3.35f, 1.5f), lips => lips.Hoop(0.32f, 0.3f, default, Palette.Pink, sides: 6), pitch: 90)
        .Profile([new(0.6f, 4.6f), new(0.1f, 5.5f), new(-1.4f, 5), new(-1.1f, 4.1f)], 0.18f, default, Palette.Red)
        .Pair(side => side.Ball(0.42f, new(0.75f, 4, 0.9f), Palette.White).Ball(0.22f, new(0.86f, 4.03f, 1.17f), Palette.Rubber, sides: 5));

    private static Model FishBody() => new Model()
        .Ball(new Vector3(0.9f, 1.1f, 0.85f), new(0, 2.1f, 0.08f), Palette.Linen, sides: 8)
        .Rod(new(0, 2.4f, -0.3f), new(0, 1.4f, -1.6f), 0.85f, Palette.Orange, endRadius: 0.25f)
        .Profile([new(-1.4f, 1.5f), new(-2.4f, 2.4f), new(-2.1f, 1.3f), new(-2.2f, 0.3f)], 0.2f, default, Palette.Red);
}
