namespace Ironbell.UI.Cameras;

/// <summary>Keeps each map's last view in the preferences.</summary>
internal static class CameraMemory
{
    private const float Furthest = 10_000;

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
        camera.Node.Position = start with { X = Stored(XKey, start.X), Z = Stored(ZKey, start.Z) };
        camera.Size = Stored(ZoomKey, camera.Size);
    }

    /// <summary>From a damaged number the camera would never find its way back, and would store it again on leaving.</summary>
    private static float Stored(string key, float fallback) =>
        Preferences.Current.Number(key, fallback) is > -Furthest and < Furthest and var stored ? stored : fallback;
}
