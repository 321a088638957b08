/*
 * Checks the guide table in two passes. The first goes through the guide ids that the game asks
 * for and looks for missing, empty or run-on guides; the second has FaultOf create each step and
 * test its target by the kind of guide that results. Campus and Screens are built on first use and
 * then kept, and ControlFault adds pop-ups to Screens as steps name them.
 */
using Ironbell.Content.Campus;
using Ironbell.Content.Campus.Scene;
using Ironbell.Guide.Tutorial.Steps;
using Ironbell.Simulation;
using Ironbell.UI.Cameras;
using Ironbell.UI.LevelUp;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.Tools.Checks;

/// <summary>Every guide that the game asks for exists and ends where it should, and all that its steps show or point at is there.</summary>
public sealed class GuideRule : IContentRule
{
    private static readonly GuideId[] NeverAskedFor =
        [GuideId.Default, GuideId.BaoDao, GuideId.XiuJian, GuideId.ChangeMapComplete, GuideId.UpToMoney, GuideId.UpToStar];

    private static readonly GuideId[] Chained = [GuideId.MainUpLvBuild, GuideId.B_MainBulid];

    private Node Campus => field ??= CampusScene.Build();

    private Node Screens => field ??= Assets.Build(GameManager.MasterCanvasPath);

    public IEnumerable<string> Problems()
    {
        var guides = GameConfigManager.instance.GuideConfig;
        foreach (var id in Enum.GetValues<GuideId>().Except(NeverAskedFor))
        {
            if (guides.GetValueOrDefault((int)id) is not { steps.Count: > 0 })
            {
                yield return $"guide {(int)id} is missing or empty";
            }

            // A row at the next id counts as a continuation, so a guide may have one only if it is
            // listed in Chained.
            if (guides.ContainsKey((int)id + 1) && !Chained.Contains(id))
            {
                yield return $"guide {(int)id} runs on into the next id";
            }
        }

        foreach (var guide in guides.Values)
        {
            foreach (var (index, row) in guide.steps.Index())
            {
                if (FaultOf(row) is { } fault)
                {
                    yield return $"guide {guide.id}, step {index}: {fault}";
                }
            }
        }
    }

    /// <summary>
    /// The building index counts only buildings with the wanted id: index 1 is the second of that
    /// kind, not the second on the map. An index out of range gives null and so a fault.
    /// </summary>
    private static string? RoomFault(RoomAddress address) =>
        CampusSaves.NewSchool().maps[0].buildings.Where(building => building.id == (int)address.bId).ElementAtOrDefault(address.bIdx)
            ?.rooms.ElementAtOrDefault(address.rIdx) is null ? "there is no such room" : null;

    /// <summary>
    /// The created guide's type decides how the data is read. Scene guides have their paths from
    /// the second entry on, and the first missing one is reported. For a gesture the camera's limit
    /// must exceed the goal, as reaching it exactly is not enough.
    /// </summary>
    private string? FaultOf(GuideStepConfig row) => GuideFactroy.instance.CreateGuide(row.guideType, row.data) switch
    {
        null => "it is refused",
        RoomFollowGuide or RoomTouchGuide => RoomFault(RoomAddress.Parse(row.data)),
        SceneObjectFollowGuide or TapObjectTouchGuide => row.data[1..].Select(SceneFault).FirstOrDefault(fault => fault is not null),
        UITouchGuide => ControlFault(row.data),
        GestureGuide when Campus.FindBelow<PinchCamera>(includeInactive: true)!.ClampMax <= GestureGuide.GoalZoom => "the camera cannot zoom out that far",
        _ => null,
    };

    private string? SceneFault(string path) =>
        Campus.AllBelow<Node>(includeInactive: true).Prepend(Campus).Any(node => node.Find(path) is not null) ? null : $"the campus has no {path}";

    private string? ControlFault(string[] data)
    {
        var (kind, screen, path) = (GuideBase.Member<UICommentType>(data[2]), data[3], data[4]);
        // A pop-up is no part of the main canvas, so it is built and added under the name that
        // Find looks for; later steps then find it there.
        if (Screens.Find(screen) is null && PopupRule.Names.Contains(screen))
        {
            Screens.Add(Assets.Build(Popup.PathOf(screen))).Name = screen;
        }

        // The path is joined on directly, so it must bring its own separator.
        var control = Screens.Find(screen + path);
        if (GuideBase.Member<UIPathType>(data[1]) == UIPathType.Dynamic)
        {
            // A dynamic path leads to a container. With "2" and "Icon" as the last two of seven
            // entries, the control is Icon below the third child; an empty last entry means the
            // child itself.
            var entry = data.Length == 7 ? control?.Children.ElementAtOrDefault(Global.IntParse(data[5])) : null;
            control = data[^1] == "" ? entry : entry?.Find(data[^1]);
        }

        // A control that was not found is null and fails whichever case applies.
        var isOfItsKind = kind switch
        {
            UICommentType.UIButton => control is Button,
            UICommentType.UIToggle => control is Toggle,
            UICommentType.UILvUpPanelCtrl => control?.FindAbove<UILvUpPanelCtrl>() is not null,
            _ => control is Widget,
        };
        return isOfItsKind ? null : $"{screen}{path} is no {kind}";
    }
}
