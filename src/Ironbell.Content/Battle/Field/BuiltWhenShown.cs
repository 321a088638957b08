namespace Ironbell.Content.Battle.Field;

/// <summary>Adds a tree to its node when that is first shown, so that a game without a battle never pays for it.</summary>
internal sealed class BuiltWhenShown(Template build) : Component
{
    protected override void OnStart() => Node.Add(build());
}
