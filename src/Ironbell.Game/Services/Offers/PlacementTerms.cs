using System.Globalization;

namespace Ironbell.Services.Offers;

/// <summary>How a placement's cool-down grows with the videos watched, and its reward with the refusals.</summary>
internal sealed record PlacementTerms(int BaseSeconds, int VideosPerStep, int SecondsPerStep, float RewardCoefficient, float RewardExponent)
{
    private static readonly PlacementTerms Defaults = new(60, 10, 5, 0.1f, 0.5f);

    /// <summary>Reads the five terms, separated by commas; any other number of them gives the defaults.</summary>
    public static PlacementTerms Parse(string text) => text.Split(',') is [var seconds, var videos, var more, var coefficient, var exponent]
        ? new(Read<int>(seconds), Read<int>(videos), Read<int>(more), Read<float>(coefficient), Read<float>(exponent))
        : Defaults;

    public float CoolDownAfter(int videos) => BaseSeconds + MathF.Floor((float)videos / VideosPerStep) * SecondsPerStep;

    private static T Read<T>(string field)
        where T : IParsable<T> => T.Parse(field, CultureInfo.InvariantCulture);
}
