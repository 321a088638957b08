namespace Ironbell.Engine.UI;

/// <summary>The layers of the interface, from the back to the front.</summary>
public enum LayerOrder
{
    /// <summary>The master canvas, with the screens and the pop-ups.</summary>
    Master,
    Effects,
    Guide,
    Loading,
    Host,
}
