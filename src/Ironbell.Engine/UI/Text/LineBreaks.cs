namespace Ironbell.Engine.UI;

/// <summary>
/// Where a line of text may end, and how well. Words written with spaces break at the spaces, and after a hyphen. Chinese and Japanese
/// break between any two of their characters, except that closing punctuation, the long-vowel mark and small kana never begin a line and
/// opening brackets never end one. A run of Latin letters and digits among them, such as "1,200", "+50" or "Lv.3", stays whole. A text that
/// marks its word breaks with zero-width spaces, as names do, breaks between its wide characters only there and after their punctuation.
/// </summary>
internal static class LineBreaks
{
    /// <summary>A zero-width space: a place where a line may end, never shown.</summary>
    public const char Mark = '\u200B';

    private const char FirstWideCharacter = '\u2E80';
    private const char NoBreakSpace = '\u00A0';

    /// <summary>Closing punctuation, iteration marks, the long-vowel mark and small kana: they lean on what comes before them.</summary>
    private const string NeverFirst =
        "，。、．！？：；）」』】〉》〕］｝〗〙〟”’…‥・·ー～〜ゝゞヽヾ々〻゛゜％ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ,.!?:;)]}%";

    /// <summary>Opening brackets and quotes: they lean on what comes after them.</summary>
    private const string NeverLast = "（「『【〈《〔［｛〖〘〝“‘([{";

    /// <summary>After these a phrase ends, and a marked text may break without a mark.</summary>
    private const string EndsPhrase = "，。、．！？：；）」』】〉》・·";

    /// <summary>Whether a character is a Chinese or Japanese one, a full-width form included: it takes a whole em.</summary>
    public static bool IsWide(char character) => character >= FirstWideCharacter;

    /// <summary>Kana that end a phrase when they stand alone after a word: the particles, the joining te and the adverbial ku.</summary>
    private const string Particles = "はがをにへでともやのてく";

    /// <summary>Particles that end a phrase before kana too, as in ものは|ありません.</summary>
    private const string TopicOrObject = "はを";

    /// <summary>Whether a line may end between two characters, and whether that leaves a word or a phrase whole.</summary>
    /// <param name="earlier">The character before <paramref name="before"/>, if any.</param>
    /// <param name="isMarked">A mark stands between the two characters.</param>
    /// <param name="onlyAtMarks">The text has marks, so wide characters break only at them.</param>
    public static LineBreak At(char earlier, char before, char after, bool isMarked = false, bool onlyAtMarks = false)
    {
        if (after is ' ' or NoBreakSpace || before == NoBreakSpace || char.IsLowSurrogate(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return LineBreak.None;
        }

        if (before == ' ' || EndsPhrase.Contains(before))
        {
            return LineBreak.BetweenPhrases;
        }

        if (isMarked || (before == '-' && char.IsLetter(after)))
        {
            return LineBreak.BetweenWords;
        }

        if (onlyAtMarks || !(IsWide(before) || IsWide(after)) || (IsInRun(before) && IsInRun(after)))
        {
            return LineBreak.None;
        }

        return (IsEndOfKana(earlier, before) && !IsHiragana(after)) || TopicOrObject.Contains(before) ? LineBreak.BetweenPhrases
            : IsKatakana(before) && IsKatakana(after) ? LineBreak.InWord
            : LineBreak.BetweenWords;
    }

    /// <summary>Latin letters, digits and the signs between them, in half or full width, hold together as one word.</summary>
    private static bool IsInRun(char character) =>
        !IsWide(character) || character is >= '０' and <= '９' or >= 'Ａ' and <= 'Ｚ' or >= 'ａ' and <= 'ｚ';

    /// <summary>
    /// Whether kana before a word end a phrase: two or more of them, as in ところが or ましょう, or a particle alone. A single other kana
    /// between two Chinese characters belongs to one word, as い does in 使い道.
    /// </summary>
    private static bool IsEndOfKana(char earlier, char before) => IsHiragana(before) && (IsHiragana(earlier) || Particles.Contains(before));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char character) => character is >= '\u30A1' and <= '\u30FF' and not '・';
}

/// <summary>What a line's end leaves apart, from the worst to the best.</summary>
internal enum LineBreak
{
    /// <summary>The line may not end here.</summary>
    None,

    /// <summary>Inside a katakana word: allowed, but only where nothing better is near.</summary>
    InWord,

    /// <summary>Anywhere else that a line may end, such as between two Chinese characters, at a mark or after a hyphen: a word may end here or not.</summary>
    BetweenWords,

    /// <summary>After a space or punctuation, or where a word follows the kana that end a phrase.</summary>
    BetweenPhrases,
}
