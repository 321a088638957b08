namespace Ironbell.Engine.UI;

/// <summary>A screen that covers its parent and fades in and out.</summary>
public sealed class View(string name, bool isShown = true) : Panel(name, isShown)
{
    private protected override void Pose(float openness) => Opacity = openness;
}
