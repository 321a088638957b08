using Ironbell.Campus;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Points at one scene object; any click then taps another, or the same.</summary>
public sealed class TapObjectTouchGuide(string fingerPointGoPath, string targetGoPath) : TouchGuide
{
    private Node? _pointed;

    public override IEnumerator<Wait> StartUp()
    {
        _pointed = Stage.Current.Scenes.FindActive(fingerPointGoPath);
        return base.StartUp();
    }

    protected override Vector2? Locate() => _pointed is null ? targetScreenPos : OnScreen(_pointed);

    protected override void trigger() => Stage.Current.Scenes.FindActive(targetGoPath)?.Get<TapObject>()?.OnTap();
}
