/*
 * Builds single tutorial steps, which GuideScripts lists in playing order. A step is a guide type
 * and a list of strings whose meaning hangs on their position, so the order of the arguments given
 * to Row matters. Row makes the strings. Work goes through it for a control at a fixed path on a
 * screen, and Click, Choose, Close and CloseDrawer go through Work.
 */
using Ironbell.Content.Screens.LevelUp;
using Ironbell.Content.Texts;
using Ironbell.Guide.Tutorial.Steps;

namespace Ironbell.Content.Guides;

/// <summary>Writes the rows of the guide table.</summary>
internal static class Cue
{
    public static GuideStepConfig ZoomOut => Row(GuideType.Touch, TouchTargetType.Gesture);

    public static GuideStepConfig CloseDrawer => Work(UICommentType.UILvUpPanelCtrl, LevelUpDrawer.Name, "Container/Outside");

    public static GuideStepConfig Say(Phrase line) => Row(GuideType.Dialog, line.Key, "Play");

    public static GuideStepConfig Follow(StudentFollowGuide.StudentTarget until) => Row(GuideType.Flow, FollowTargetType.Student, until);

    public static GuideStepConfig Show(string sceneObject) => Row(GuideType.Flow, FollowTargetType.SceneObject, sceneObject);

    /// <summary>Like the touches, it means the first building of the kind.</summary>
    public static GuideStepConfig Show(BuildingID building, int room = 0) => Row(GuideType.Flow, FollowTargetType.Room, (int)building, 0, room);

    public static GuideStepConfig TouchRoom(BuildingID building) => Row(GuideType.Touch, TouchTargetType.Room, (int)building, 0, 0);

    public static GuideStepConfig TouchSite(BuildingID building) => Row(GuideType.Touch, TouchTargetType.Building, (int)building, 0, 0);

    public static GuideStepConfig Click(string screen, string path) => Work(UICommentType.UIButton, screen, path);

    public static GuideStepConfig Choose(string screen, string path) => Work(UICommentType.UIToggle, screen, path);

    /// <summary>
    /// Starts like a row from Work, but is marked Dynamic and is two values longer: the entry's
    /// index, then an empty string.
    /// </summary>
    public static GuideStepConfig ClickEntry(string screen, string list, int index) =>
        Row(GuideType.Touch, TouchTargetType.UI, UIPathType.Dynamic, UICommentType.UIButton, screen, "/" + list, index, "");

    public static GuideStepConfig Close(string window) => Click(window, "Container/Head/Close");

    /// <summary>
    /// Adds the leading slash, so callers leave it out.
    /// </summary>
    private static GuideStepConfig Work(UICommentType control, string screen, string path) =>
        Row(GuideType.Touch, TouchTargetType.UI, UIPathType.Static, control, screen, "/" + path);

    /// <summary>
    /// Enums turn into their names and numbers into digits, which is why building ids are cast to
    /// int first. Renaming an enum member that is passed uncast changes the table.
    /// </summary>
    private static GuideStepConfig Row(GuideType type, params object[] data) => new() { guideType = $"{type}", data = [.. data.Select(value => $"{value}")] };
}
