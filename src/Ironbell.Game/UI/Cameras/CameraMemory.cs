namespace Ironbell.UI.Cameras;

/// <summary>Keeps each map's last view in the preferences.</summary>
internal static class CameraMemory
{
    private static string XKey => "CameraX-" + Global.curMapID;

    private static string ZKey => "CameraZ-" + Global.curMapID;

    private static string ZoomKey => "CameraZoom-" + Global.curMapID;

    public static void Store(Camera camera)
    {
        Preferences.Current.Set(XKey, camera.Node.Position.X);
        Preferences.Current.Set(ZKey, camera.Node.Position.Z);
        Preferences.Current.Set(ZoomKey, camera.Size);
    }

    /// <summary>Without a stored view, the camera goes to the start position and keeps its zoom.</summary>
    public static void Restore(Camera camera, Vector3 start)
    {
        camera.Node.Position = start with { X = Preferences.Current.Number(XKey, start.X), Z = Preferences.Current.Number(ZKey, start.Z) };
        camera.Size = Preferences.Current.Number(ZoomKey, camera.Size);
    }
}
