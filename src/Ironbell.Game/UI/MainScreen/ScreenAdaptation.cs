namespace Ironbell.UI.MainScreen;

/// <summary>Moves pages down on a screen whose top is cut into, and tells the rest of the interface of it.</summary>
public sealed class ScreenAdaptation : Component
{
    public static ScreenAdaptation? instance { get; private set; }

    public required IReadOnlyList<Widget> allPage { get; init; }

    /// <summary>How far the pages move.</summary>
    public required float offest { get; init; }

    /// <summary>The screen has an odd shape (yi xing): a cut-out.</summary>
    public bool isYiXing { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        ScreenUIResh();
    }

    public void ScreenUIResh()
    {
        isYiXing = HostLink.Current.Host.CutOutHeight > 0;
        if (isYiXing)
        {
            foreach (var page in allPage)
            {
                page.Offset -= new Vector2(0, offest);
            }
        }
    }
}
