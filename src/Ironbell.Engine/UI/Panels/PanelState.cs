namespace Ironbell.Engine.UI;

/// <summary>Where a panel is on its way in and out.</summary>
public enum PanelState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}
