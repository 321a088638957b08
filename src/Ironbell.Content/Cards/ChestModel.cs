/*
 * Assembles a chest from a planked body and a separate lid, with Finery choosing the metalwork,
 * the emblem on the front and the height of the dome. Build joins the two: the lid hangs from a
 * hinge at the top of the back edge, and the glow inside is added only when the lid is raised.
 * Body and Lid share the constants for size and straps, which keeps the straps of both in line.
 */
using Ironbell.Content.Models;

namespace Ironbell.Content.Cards;

/// <summary>A card box as a model, from a planked crate (finery 0) to a domed and jewelled chest (3).</summary>
public sealed record ChestModel(Rgba Paint, Rgba Trim, int Finery)
{
    private const float Width = 6;
    private const float Depth = 4;
    private const float Height = 2.6f;
    private const float Strap = 0.6f;
    private const float StrapX = 1.9f;

    /// <summary>The chest with its lid raised by some degrees; open, it glows inside.</summary>
    public Node Build(float lidDegrees = 0) => Body()
        .When(lidDegrees > 0, chest => chest.Glowing(Treasure))
        .Group(new(0, Height, -Depth / 2), hinge => hinge.Add(Lid(), new(0, 0, Depth / 2)), pitch: -lidDegrees)
        .ToNode("Chest", Materials.Furniture);

    /// <summary>
    /// Lies 0.03 above the rim, since the top plank ends at Height and would otherwise share its
    /// surface with the patch.
    /// </summary>
    private static Model Treasure(Model inside) => inside
        .Patch(new Vector2(Width - 0.7f, Depth - 0.7f), new(0, Height + 0.03f, 0), Palette.Lamplight);

    /// <summary>A side view that rises from both edges to a flat or rounded top.</summary>
    private static Vector2[] Arch(float depth, float edge, float rise) =>
    [
        new(-depth / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => float.SinCosPi(i / 6f)).Select(turn => new Vector2(-depth / 2 * turn.CosPi, edge + rise * turn.SinPi)),
        new(depth / 2, 0),
    ];

    /// <summary>
    /// Each plank is a third of the height, and the paint is darkened by 0.12, 0.06 and 0 from the
    /// bottom up.
    /// </summary>
    private Model Body() => new Model()
        .Repeat(3, (body, plank) => body
            .Soft(new(Width, Height / 3, Depth), new(0, plank * Height / 3, 0), Paint.Darker(0.12f - 0.06f * plank), bevel: 0.07f))
        .Pair(side => side
            .Box(new(Strap, Height, Depth + 0.16f), new(StrapX, 0, 0), Trim)
            .Group(new(Width / 2 + 0.1f, 1.4f, 0), handle => handle.Hoop(0.55f, 0.13f, default, Trim), roll: 90)
            .From(Finery, 1, corners => corners
                .FrontAndBack(corner => corner.Slab(new(0.8f), new(Width / 2 - 0.3f, -0.1f, Depth / 2 - 0.3f), Trim)))
            .From(Finery, 2, strap => strap
                .Row(3, new(0, 0.8f, 0), new(StrapX, 1.3f, Depth / 2 + 0.08f), (rivet, _) => rivet.Ball(0.15f, default, Palette.Gold))))
        .From(Finery, 2, body => body.Slab(new(Width + 0.2f, 0.35f, Depth + 0.2f), new(0, -0.05f, 0), Trim))
        .Add(Badge(), new(0, 1.15f, Depth / 2 + 0.05f), scale: 0.8f);

    /// <summary>
    /// One emblem takes the place of another here, while the other ornaments add up as Finery
    /// rises.
    /// </summary>
    private Model Badge() => Finery switch
    {
        0 => Emblems.Bell(Trim),
        1 => Emblems.Star(Palette.Linen),
        2 => Emblems.Wings(Palette.Gold),
        _ => new Model().Cutout(Outline.Star(1.35f), 0.3f, default, Trim).Ball(0.42f, new(0, 0, 0.2f), Palette.Glass),
    };

    /// <summary>
    /// Built about its own middle; Build moves it forward by half the depth, so that it turns about
    /// its back edge.
    /// </summary>
    private Model Lid()
    {
        // Gives 0.2 for finery 0 and 1, 0.9 for 2 and 1.35 for 3. The gems below are placed by
        // hand for that last dome: 1.55 in front of the middle its surface is about 1.42 high, so
        // gems centred at 1.45 sit half sunk in it. A change of the rise must move them too.
        var rise = Finery < 2 ? 0.2f : 0.45f * Finery;
        return new Model()
            .Profile(Arch(Depth + 0.1f, 0.6f, rise), Width + 0.1f, default, Paint.Lighter(0.08f))
            .Pair(side => side.Profile(Arch(Depth + 0.3f, 0.68f, rise), Strap, new(StrapX, -0.01f, 0), Trim))
            .From(Finery, 1, lid => lid.Soft(new(0.9f, 0.9f, 0.3f), new(0, -0.4f, Depth / 2 + 0.15f), Finery == 1 ? Trim : Palette.Gold, bevel: 0.1f))
            .From(Finery, 3, lid => lid
                .Pair(end => end.Profile(Arch(Depth + 0.3f, 0.68f, rise), 0.3f, new(Width / 2, -0.01f, 0), Trim))
                .Row(3, new(1, 0, 0), new(0, 1.45f, 1.55f), (gem, i) => gem
                    .Ball(i == 1 ? 0.4f : 0.28f, default, i == 1 ? Palette.Teal : Palette.Glass)));
    }
}
