/*
 * Checks the good and bad special events against the building and action tables and the dialog
 * window. Problems builds the window once and joins the findings on place, cast and dialogs for
 * each row, prefixed with the event's id. The dialog check covers the normal, success and fail
 * steps alike, and CanShow decides whether an award's text can be displayed.
 */
using System.Text.RegularExpressions;
using Ironbell.UI.Incidents;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Checks;

/// <summary>Every special event has a place to happen, actions that exist, and dialogs with a banner and readable awards.</summary>
public sealed partial class IncidentRule : IContentRule
{
    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems()
    {
        var window = Assets.Build(Popup.PathOf(UIConst.Popup_Dialog)).Require<Dialog>();
        var good = Tables.GoodSpecialConfig.SelectMany(row => row.buildingIds.SelectMany(PlaceProblems)
            .Concat(DialogProblems(window, row.normal, row.success, row.fail)).Select(problem => $"Good event {row.id} {problem}"));
        var bad = Tables.BadSpecialConfig.SelectMany(row => PlaceProblems(row.buildingId).Concat(CastProblems(row))
            .Concat(DialogProblems(window, row.normal, row.success, row.fail)).Select(problem => $"Bad event {row.id} {problem}"));
        return good.Concat(bad);
    }

    private static IEnumerable<string> PlaceProblems(int kind) =>
        Tables.BuildingConfig.ContainsKey((BuildingID)kind) ? [] : [$"happens at the unknown building {kind}"];

    /// <summary>
    /// The head count is tested first, so the actions are parsed only for an event that gathers
    /// somebody.
    /// </summary>
    private static IEnumerable<string> CastProblems(BadSpecialConfig row) =>
        row.roleCount > 0 && row.roleActions.Split(',').All(action => Tables.ActionConfig.ContainsKey(Global.IntParse(action)))
            ? []
            : ["gathers nobody, or names an unknown action"];

    private static IEnumerable<string> DialogProblems(Dialog window, params SpecialDialogConfig[] steps)
    {
        foreach (var step in steps)
        {
            if (Assets.Load<Sprite>(Dialog.BannerPath + step.imageId) is null || step.awardList.Length == 0 || step.okBtnText == "")
            {
                yield return $"lacks the banner, the awards or the button label of its dialog {step.des}";
            }

            // An empty award list adds nothing here, as the test above has already reported it.
            foreach (var award in step.awardList.Where(award => !CanShow(window, award)))
            {
                yield return $"has the award \"{award}\", which cannot be shown";
            }
        }
    }

    /// <summary>
    /// Text without an icon slot splits into one piece and passes. One slot gives two pieces, and
    /// then the window needs an icon for the award's type; a second slot gives three and fails.
    /// </summary>
    private static bool CanShow(Dialog window, string award) => Award().Match(award) is { Success: true } match
        && award.Split(Dialog.IconSlot).Length switch
        {
            1 => true,
            2 => window.icons.ContainsKey((SpecialAwardType)Global.IntParse(match.Groups["type"].Value)),
            _ => false,
        };

    /// <summary>
    /// An award is a type, an amount and a text parted by bars. "2|-1.5|x" matches, while "2|5"
    /// lacks the text and "2|5|a|b" has a bar too many.
    /// </summary>
    [GeneratedRegex(@"^(?<type>\d+)\|-?\d+(\.\d+)?\|[^|]*$")]
    private static partial Regex Award();
}
