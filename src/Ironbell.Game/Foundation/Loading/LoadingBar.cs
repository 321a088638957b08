namespace Ironbell.Foundation.Loading;

/// <summary>What the bars of the waiting screens have in common.</summary>
internal static class LoadingBar
{
    private const float FinalDuration = 0.5f;

    /// <summary>The pause between two looks at what is being waited for.</summary>
    public static Wait Poll => Wait.Seconds(0.1f);

    public static void Finish(this ProgressBar bar)
    {
        Log.Info("loading Global.IsLoadDone End");
        bar.Value = 1;
        bar.Duration = FinalDuration;
    }
}
