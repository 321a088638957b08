namespace Ironbell.Battle.Map;

/// <summary>The pace at which the dialogs inside the level map come and go.</summary>
internal static class DialogSlides
{
    private const float InSeconds = 0.2f;
    private const float OutSeconds = 0.1f;

    public static void SlideIn(this Node dialog) => PanelSlideTools.inst.OpenPanel(dialog, InSeconds);

    public static void SlideOut(this Node dialog) => PanelSlideTools.inst.HidePanel(dialog, OutSeconds);
}
