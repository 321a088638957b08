namespace Ironbell.UI.Maps;

/// <summary>What the two maps share. One unit of a map's own space is one unit of the ground, with north up.</summary>
public abstract class MapView : UIFEventAutoRelease
{
    /// <summary>From the campus camera to the ground in the middle of its view, in (x, z).</summary>
    private static readonly Vector2 LineOfSight = new(-120, 120);

    /// <summary>The place on the ground, in (x, z), that lies at the middle of the picture.</summary>
    public required Vector2 mOffsetPos { get; init; }

    /// <summary>The parent of the building labels.</summary>
    public required Node mBuildRoot { get; init; }

    private protected BuildingLabels Labels { get; private set; } = null!;

    /// <summary>Where on the picture the camera looks.</summary>
    protected Vector2 LookedAt(Camera camera) => new Vector2(camera.Node.LocalPosition.X, camera.Node.LocalPosition.Z) + LineOfSight - mOffsetPos;

    protected override void OnCreate() => Labels = new BuildingLabels(mBuildRoot);
}
