namespace Ironbell.Engine.UI;

/// <summary>Where a line of text may end: after spaces and hyphens, and between most Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    private const char FirstWideCharacter = '\u2E80';
    private const string NeverFirst = "，。、！？：；）」』】》”’…・ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ々％,.!?:;)%";
    private const string NeverLast = "（「『【《“‘(";

    public static bool IsWide(char character) => character >= FirstWideCharacter;

    public static bool IsAllowed(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        return before == ' ' || (before == '-' && char.IsLetter(after)) || IsWide(before) || IsWide(after);
    }
}
