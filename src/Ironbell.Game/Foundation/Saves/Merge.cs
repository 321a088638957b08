namespace Ironbell.Foundation.Saves;

/// <summary>The rules by which a stored save picks up what a newer initial save adds, without a version number.</summary>
internal static class Merge
{
    /// <summary>What a number holds when the stored text did not have its key.</summary>
    public const int Unset = -1;

    public static int Value(int saved, int initial) => saved == Unset ? initial : saved;

    public static int NonZero(int saved, int initial) => saved == 0 ? initial : saved;

    /// <summary>Gives the saved list the length of the initial one: surplus entries go, missing ones are taken over.</summary>
    public static void ByPosition<T>(List<T> saved, List<T> initial, Action<T, T> merge)
    {
        if (saved.Count > initial.Count)
        {
            saved.RemoveRange(initial.Count, saved.Count - initial.Count);
        }

        Existing(saved, initial, merge);
        saved.AddRange(initial[saved.Count..]);
    }

    /// <summary>Merges the positions that both lists have.</summary>
    public static void Existing<T>(List<T> saved, List<T> initial, Action<T, T> merge)
    {
        foreach (var (entry, initialEntry) in saved.Zip(initial))
        {
            merge(entry, initialEntry);
        }
    }

    public static void FillZeros(List<int> saved, List<int> initial)
    {
        for (var i = 0; i < Math.Min(saved.Count, initial.Count); i++)
        {
            saved[i] = NonZero(saved[i], initial[i]);
        }
    }
}
