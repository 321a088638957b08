namespace Ironbell.Engine.UI;

/// <summary>Something in the interface that deserves a sound.</summary>
public enum UiCue
{
    Click,
    Switch,
    Open,
    Close,
}
