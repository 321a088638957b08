namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Moves the camera to the scene object at a path.</summary>
public sealed class SceneObjectFollowGuide(string targetPath) : FollowGuide
{
    protected override Node? FindTarget() => Stage.Current.Scenes.FindActive(targetPath);
}
