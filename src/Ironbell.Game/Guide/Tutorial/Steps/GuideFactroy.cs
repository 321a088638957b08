/*
 * Turns a guide table row into a step: the row's type picks the family, and for Flow and Touch the
 * first argument picks the kind within it. GuideManager drops the null results when it builds its
 * guides, so a rejected row only shortens its guide. The patterns check the argument count before
 * any parser indexes the array.
 */
namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Makes steps from the rows of the guide table.</summary>
public sealed class GuideFactroy : SingletonBase<GuideFactroy>
{
    /// <summary>None for a row of an unknown kind or with too few arguments, which could only hold its guide up for ever.</summary>
    public GuideBase? CreateGuide(string guideType, string[] data) => (GuideBase.Member<GuideType>(guideType), data) switch
    {
        (GuideType.Dialog, [var text, var mark, ..]) => new DialogGuide(text, isPause: mark == "Pause"),
        (GuideType.Flow, [var target, ..]) => CreateFollow(GuideBase.Member<FollowTargetType>(target), data),
        (GuideType.Touch, [var target, ..]) => CreateTouch(GuideBase.Member<TouchTargetType>(target), data),
        _ => null,
    };

    protected override void Init() { }

    /// <summary>
    /// Index 0 holds the target type and RoomAddress.Parse reads 1 to 3, hence four entries.
    /// </summary>
    private static FollowGuide? CreateFollow(FollowTargetType targetType, string[] data) => (targetType, data) switch
    {
        (FollowTargetType.SceneObject, [_, var path, ..]) => new SceneObjectFollowGuide(path),
        (FollowTargetType.Room, { Length: >= 4 }) => new RoomFollowGuide(RoomAddress.Parse(data)),
        (FollowTargetType.Student, [_, var stage, ..]) => new StudentFollowGuide(stage),
        _ => null,
    };

    /// <summary>
    /// UITouchGuide reads up to index 4, and its Parse still gives null for a path type other than
    /// Static or Dynamic.
    /// </summary>
    private static GuideBase? CreateTouch(TouchTargetType targetType, string[] data) => (targetType, data) switch
    {
        (TouchTargetType.Room or TouchTargetType.Building, { Length: >= 4 }) => new RoomTouchGuide(targetType, RoomAddress.Parse(data)),
        (TouchTargetType.UI, { Length: >= 5 }) => UITouchGuide.Parse(data),
        (TouchTargetType.TapObject, [_, var pointed, var tapped, ..]) => new TapObjectTouchGuide(pointed, tapped),
        (TouchTargetType.Gesture, _) => new GestureGuide(),
        _ => null,
    };
}
