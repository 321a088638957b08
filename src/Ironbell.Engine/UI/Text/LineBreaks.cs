namespace Ironbell.Engine.UI;

/// <summary>
/// Where a line of text may end: after spaces and hyphens, and between most Chinese and Japanese characters, but never inside a run of
/// katakana. A text that marks its word breaks with zero-width spaces, as short names and labels do, breaks between wide characters
/// only there and after their punctuation.
/// </summary>
internal static class LineBreaks
{
    /// <summary>A zero-width space: a place where a line may end, never shown.</summary>
    public const char Mark = '\u200B';

    private const char FirstWideCharacter = '\u2E80';
    private const char FirstKatakana = '\u30A1', LastKatakana = '\u30FF';
    private const string NeverFirst = "，。、！？：；）」』】》”’…・·ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ々％,.!?:;)%";
    private const string NeverLast = "（「『【《“‘(";

    /// <summary>After these a marked text may break without a mark.</summary>
    private const string EndsPhrase = "，。、！？：；）」』】》・·";

    public static bool IsWide(char character) => character >= FirstWideCharacter;

    /// <summary>Whether a line may end here without leaving a word or a phrase in two: after a space or punctuation, or after kana before a word.</summary>
    public static bool IsPhraseEdge(char before, char after) =>
        before == ' ' || EndsPhrase.Contains(before) || (IsHiragana(before) && (IsKatakana(after) || (IsWide(after) && !IsHiragana(after) && !NeverFirst.Contains(after))));

    /// <summary>Whether a character can close a line on its own: it is a word's letter, not a mark that leans on the one before.</summary>
    public static bool IsLetter(char character) => !NeverFirst.Contains(character) && !char.IsWhiteSpace(character);

    /// <param name="isMarked">A mark stands between the two characters.</param>
    /// <param name="onlyAtMarks">The text has marks, so wide characters break only at them.</param>
    public static bool IsAllowed(char before, char after, bool isMarked = false, bool onlyAtMarks = false)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        if (isMarked || before == ' ' || (before == '-' && char.IsLetter(after)) || EndsPhrase.Contains(before))
        {
            return true;
        }

        return !onlyAtMarks && (IsWide(before) || IsWide(after)) && !(IsKatakana(before) && IsKatakana(after));
    }

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char character) => character is >= FirstKatakana and <= LastKatakana and not '・';
}
