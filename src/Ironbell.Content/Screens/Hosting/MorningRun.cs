/*
 * Screen assembles a clipped landscape and attaches a MorningRun that animates its runners and
 * trees. On each update the pose and the trees' places are computed afresh from unscaled time, so
 * the film runs on while the game's clock is held, and a slow frame causes no drift.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Screens.Offers;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Hosting;

/// <summary>The little film that plays in place of a video: cadets on their morning run, with the trees going by.</summary>
internal sealed class MorningRun(Picture runners, Picture[] trees) : Component
{
    private const float FramesPerSecond = 16;
    private const float TreeSpeed = 190;
    private const float TreeSpacing = 215;
    private const float LawnHeight = 120;

    public static Box Screen()
    {
        var trees = Enumerable.Range(0, 4)
            .Select(i => new Picture($"Tree{i}", i % 2 == 0 ? OfferScenes.Oak : OfferScenes.Fir).Pin(Anchor.Bottom, 0, LawnHeight - 24))
            .ToArray();
        // Later children lie on top: the trees stand before the lawn and the runners before the
        // trees. The square verge, from 24 to 68, covers the track's rounded upper corners at 64.
        return new Box("Film") { Colour = OfferParts.Daylight, Corners = 22, Sheen = 0.2f, Clips = true }.High(OfferParts.ShowcaseHeight)
            .With(
                Icon("Sun", Icons.Sun, 96).Pin(Anchor.TopRight, -24, -16).With(new Sway { Spins = true, Period = 14 }),
                new Box("Lawn") { Colour = Palette.Grass }.High(LawnHeight - 24).Span(Anchor.Bottom, 24),
                new Box("Track") { Colour = Palette.Path, Corners = 22 }.High(64).Span(Anchor.Bottom),
                new Box("Verge") { Colour = Palette.Path }.High(44).Span(Anchor.Bottom, 24))
            .With(trees)
            .With(new Picture("Runners", OfferScenes.Jog[0]).Pin(Anchor.Bottom, 0, 18).As(out var runners))
            .With(new MorningRun(runners, trees));
    }

    protected override void OnUpdate()
    {
        var (time, loop) = (Clock.UnscaledElapsed, trees.Length * TreeSpacing);
        runners.Sprite = OfferScenes.Jog[(int)(time * FramesPerSecond % OfferScenes.Jog.Count)];
        for (var i = 0; i < trees.Length; i++)
        {
            // Four trees make a loop of 860: at time zero they stand at 430, 215, 0 and -215, and
            // each jumps from -430 back to 430.
            trees[i].Offset = trees[i].Offset with { X = loop / 2 - (float)((time * TreeSpeed + i * TreeSpacing) % loop) };
        }
    }
}
