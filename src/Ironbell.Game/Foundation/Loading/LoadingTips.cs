namespace Ironbell.Foundation.Loading;

/// <summary>Chooses the tips of a waiting screen, and shows them in turn.</summary>
public static class LoadingTips
{
    /// <summary>The group of general tips; those below it each address the student property of their number.</summary>
    public const int GeneralGroup = 4;

    private const float SecondsPerTip = 4;

    /// <summary>One tip for each property in which the students are weak, or a general one when there is none.</summary>
    public static List<string> Choose(IReadOnlyList<int>? weakProperties)
    {
        var groups = weakProperties is { Count: > 0 } ? weakProperties : [GeneralGroup];
        return [.. groups.Select(group => Dice.Pick(GameConfigManager.instance.TipsConfig[group].tips))];
    }

    /// <summary>A routine that shows the texts of the keys round and round; a single one simply stays.</summary>
    public static IEnumerator<Wait> Rotate(List<string> keys, Action<string> show)
    {
        for (var i = 0; ; i = (i + 1) % keys.Count)
        {
            show(TextManager.instance.GetString(keys[i]));
            if (keys.Count == 1)
            {
                yield break;
            }

            yield return Wait.Seconds(SecondsPerTip);
        }
    }
}
