namespace Ironbell.Engine.Rendering;

/// <summary>An orthographic view along its node's +z. Viewport points run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class Camera : Component
{
    /// <summary>The shown camera with <see cref="IsMain"/>, if any.</summary>
    public static Camera? Main => Drawables.Current.Cameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 50;

    /// <summary>The view's width and height, in world units.</summary>
    public Vector2 Extent => new Vector2(Stage.Current.Input.Aspect, 1) * (2 * Size);

    public Vector2 ToViewport(Vector3 worldPoint)
    {
        ref readonly var pose = ref Node.WorldMatrix;
        var offset = worldPoint - pose.Translation;
        var onScreen = new Vector2(Vector3.Dot(offset, pose.X.AsVector3()), Vector3.Dot(offset, pose.Y.AsVector3()));
        return onScreen / Extent + new Vector2(0.5f);
    }

    public Ray3 RayThrough(Vector2 viewportPoint) =>
        new(Node.ToWorld(new Vector3((viewportPoint - new Vector2(0.5f)) * Extent, 0)), Node.Forward);

    /// <summary>The point at height 0 that shows at a viewport point.</summary>
    public Vector3 GroundAt(Vector2 viewportPoint) => RayThrough(viewportPoint).AtHeight(0);

    protected override void OnShown() => Drawables.Current.Cameras.Add(this);

    protected override void OnHidden() => Drawables.Current.Cameras.Remove(this);
}
