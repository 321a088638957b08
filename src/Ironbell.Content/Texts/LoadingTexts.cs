namespace Ironbell.Content.Texts;

/// <summary>The words of the loading screen.</summary>
public static class LoadingTexts
{
    public static readonly Phrase Tagline = new(500000, "Idle Military Academy", "放置经营 · 培养精兵", "放置經營 · 培養精兵", "放置系・士官学校づくり");
}
