namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>What a camera step looks at.</summary>
public enum FollowTargetType
{
    Default = 0,
    Student = 1,
    Room = 2,
    SceneObject = 3,
}
