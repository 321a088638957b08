namespace Ironbell.Engine.UI;

/// <summary>A sheet that slides up from the bottom edge, in front of an unseen "Overlay" that covers the rest of the screen.</summary>
public sealed class Drawer : Panel
{
    public Drawer(string name, Widget container)
        : base(name, isShown: false)
    {
        Overlay = Add(new Widget("Overlay") { BlocksPointer = true }.Cover());
        Container = Add(container.Named("Container").Pin(Anchor.Bottom));
        Container.BlocksPointer = true;
    }

    public static bool IsAnyVisible => UiRoot.Current.Master?.Children.Any(static screen => screen is Drawer { IsVisible: true }) == true;

    public Widget Overlay { get; }

    public Widget Container { get; }

    private protected override void Pose(float openness) => Container.Offset = new(0, -Container.Height * MathF.Pow(1 - openness, 3));
}
