namespace Ironbell.Engine.Scenes;

/// <summary>The moments at which the stage calls a component; each is named after its method, without the "On".</summary>
internal enum Hook
{
    Create,
    Shown,
    Start,
    FixedStep,
    Update,
    LateUpdate,
    Hidden,
    Destroy,
    Background,
    Foreground,
    Quit,
}
