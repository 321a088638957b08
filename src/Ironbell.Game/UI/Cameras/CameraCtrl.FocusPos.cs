namespace Ironbell.UI.Cameras;

public partial class CameraCtrl
{
    /// <summary>How high on the screen a focused point lands.</summary>
    public enum FocusPos
    {
        UP = 0,
        Center = 1,
        Down = 2,
    }
}
