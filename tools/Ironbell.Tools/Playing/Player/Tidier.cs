namespace Ironbell.Tools.Playing.Player;

/// <summary>Closes the windows that are left open or that came unasked, taking what is free and declining every video.</summary>
public sealed class Tidier(Hands hands) : IHabit
{
    /// <summary>What the ways out of a window are called, the best first.</summary>
    private static readonly string[] WaysOut = ["CollectBtn", "GetBtn", "RefuseBtn", "Skip", "Close", "Ok"];

    /// <summary>Above the drawer, and clear of the bars.</summary>
    private static readonly Vector2 BesideDrawer = new(0.25f, 0.6f);

    public static Drawer Drawer => (Drawer)Hands.Find("LvUpPanel");

    /// <summary>The window in front of all that block the screen.</summary>
    public static Popup? Foremost => PopupStack.Current.Visible.LastOrDefault(window => window is { IsVisible: true, Overlay.Active: true });

    public bool Act()
    {
        if (Foremost is not { } window)
        {
            return false;
        }

        var buttons = window.AllBelow<Button>().FindAll(button => button is { IsOnShow: true, IsEnabled: true });
        hands.Click(WaysOut.Select(name => buttons.FindLast(button => button.Name == name)).OfType<Button>().FirstOrDefault()
            ?? throw new InterruptedException($"There is no way out of {window.Name}."));
        return true;
    }

    public void CloseDrawer()
    {
        if (Drawer.IsVisible)
        {
            hands.Click(BesideDrawer * UiRoot.ScreenSize);
        }
    }

    /// <summary>Clicks a button of the main screen, which the drawer would cover.</summary>
    public void Press(string path)
    {
        CloseDrawer();
        hands.Click($"MainUI/{path}");
    }
}
