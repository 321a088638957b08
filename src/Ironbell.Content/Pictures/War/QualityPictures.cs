using Ironbell.Battle.Army;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures.War;

/// <summary>The card face, frame, ground and fragment of each quality, and the icons of the rewards.</summary>
public static class QualityPictures
{
    private const float CardWidth = 200;
    private const float CardHeight = 260;
    private const string CardOutline = "M24 4H176Q196 4 196 24V236Q196 256 176 256H24Q4 256 4 236V24Q4 4 24 4Z";

    /// <summary>Common, rare and epic.</summary>
    public static IReadOnlyList<Rgba> Colours { get; } = [Theme.Blue, Theme.Purple, Theme.Orange];

    public static void Register(ResourceLibrary library)
    {
        foreach (var (quality, colour) in Colours.Index())
        {
            library.Add(BattlePictures.CardFace(quality), () => CardFace(colour));
            library.Add(BattlePictures.CardFrame(quality), () => CardFrame(colour));
            library.Add(BattlePictures.HeadGround(quality), () => Ground(colour));
            library.Add(BattlePictures.Fragment(quality), () => Fragment(colour));
        }

        library.Add(BattlePictures.Reward(RewardType.money), () => Icons.Coin);
        library.Add(BattlePictures.Reward(RewardType.diamond), () => Icons.Diamond);
        library.Add(BattlePictures.Reward(RewardType.merit), () => Icons.Merit);
    }

    private static Sprite CardFace(Rgba colour) => Drawing.Sprite(CardWidth, CardHeight, d => d
        .Shape(CardOutline, (colour.Lighter(0.25f), colour.Darker(0.25f)))
        .Clipped(CardOutline, face => face
            .Around(100, 110, 12, ray => ray.Shape("M100 110L76 -80H124Z", White.WithAlpha(0.12f)))
            .Disc(100, 110, 95, Ink.Glow(White.WithAlpha(0.55f))))
        .Line(CardOutline, 6, colour.Darker(0.35f)));

    private static Sprite CardFrame(Rgba colour) => Drawing.Sprite(CardWidth, CardHeight, d => d
        .Line(CardOutline, 8, colour.Darker(0.35f)).Line(CardOutline, 4, colour.Lighter(0.45f)));

    private static Sprite Ground(Rgba colour) => Drawing.Icon(
        d => d.Block(0, 0, 100, 100, colour.Darker(0.3f), radius: 20).Block(4, 4, 92, 92, (colour.Lighter(0.45f), colour), radius: 16),
        nativeSide: 128);

    /// <summary>A piece of a jigsaw.</summary>
    private static Sprite Fragment(Rgba colour) => Drawing.Icon(d => d
        .Rimmed(4, colour.Darker(0.35f), piece => piece.Shape(
            "M12 30H34C20 0 64 0 50 30H72V50C102 36 102 80 72 66V90H50C62 62 22 62 34 90H12Z", Ink.Lit(colour), round: 1))
        .Star(42, 50, 13, White));
}
