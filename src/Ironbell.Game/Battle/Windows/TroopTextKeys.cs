namespace Ironbell.Battle.Windows;

/// <summary>
/// The keys of the texts of a troop kind. The soldiers' own lock and unlock keys hold other texts, which is why they start unlocked.
/// </summary>
public static class TroopTextKeys
{
    public static string NameAndLevel(int kind) => $"text_242{kind + 2}";

    public static string HowToUnlock(int kind) => $"text_243{kind}";

    public static string Unlocked(int kind) => $"text_243{kind + 4}";
}
