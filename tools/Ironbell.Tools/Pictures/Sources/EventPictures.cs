/*
 * Photographs the daily tasks, a whole round of the quiz, and the special events with their
 * dialogs. Daily and Quiz get their window from Open and then work its buttons or methods
 * directly, while Incidents feeds table rows straight into the dialog and only afterwards sets off
 * an event in a room. Open runs no frames, so its callers must run the studio before they snap.
 */
using Ironbell.Content.Campus;
using Ironbell.Guide.Incidents;
using Ironbell.UI.Incidents;
using Ironbell.UI.MainScreen;
using Ironbell.UI.Popups;
using Ironbell.UI.Quiz;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The daily tasks, the quiz and the special events.</summary>
public sealed class EventPictures : IPictureSource
{
    private const float Settling = 0.4f;

    public IEnumerable<Shoot> Shoots() => [new("daily", Daily), new("quiz", Quiz), new("incidents", Incidents)];

    private static void Daily(Studio studio)
    {
        studio.Start(save =>
        {
            // Tasks 1 to 4 count as completed but only task 1 as rewarded, which leaves 2, 3 and 4
            // completed with their rewards unclaimed.
            save.dailyTaskValue = new() { [1] = 1, [2] = 13, [3] = 2, [4] = 1, [5] = 1 };
            (save.dailyTaskCompletedIds, save.dailyTaskGotAwardIds) = ([1, 2, 3, 4], [1]);
        });
        var window = Open(UIConst.Popup_DailyTask);
        studio.Run(Settling * 2).Snap();
        window.Child<Button>("Container/Content/Score/Milestones/2/Chest").Click();
        studio.Run(Settling).Snap("chest");
    }

    private static void Quiz(Studio studio)
    {
        studio.Start();
        EventManager.OnLeftUIShow.BroadCastEvent(UIMainUICtrl.LeftUIName.Answer, 60);
        var quiz = Open(UIConst.Popup_Answer).Require<Answer>();
        studio.Run(Settling * 2).Snap("start");
        quiz.StartAnswer();
        // Chooses the last option here, while the loop below chooses the first. Cheat follows each
        // choice before any frames run.
        quiz.OptionClick(quiz.mOptions[^1]);
        quiz.Cheat();
        studio.Run(Settling).Snap("question");
        quiz.OnClose();
        studio.Run(1).Snap("leave");
        quiz.OnTipClick(bHide: false);
        // Plays on until the quiz shows its end, however many questions there are. Each pass gives
        // it 1.1 seconds to move on.
        while (!quiz.mEnd.Active)
        {
            quiz.OptionClick(quiz.mOptions[0]);
            quiz.Cheat();
            studio.Run(1.1f);
        }

        studio.Snap("result");
    }

    private static void Incidents(Studio studio)
    {
        studio.Start(save => save.maps = CampusSaves.FullSchool(students: 12).maps);
        // Each row contributes only one of its two outcomes, by its index: good rows 0, 1 and 2
        // give success, fail and success, and bad rows 0 and 1 give normal and fail.
        var tables = GameConfigManager.instance;
        (SpecialDialogConfig Dialog, SEStep Step)[] steps =
        [
            .. tables.GoodSpecialConfig.Select((row, i) => i % 2 == 0 ? (row.success, SEStep.Success) : (row.fail, SEStep.Fail)),
            .. tables.BadSpecialConfig.Select((row, i) => i % 2 == 0 ? (row.normal, SEStep.Normal) : (row.fail, SEStep.Fail)),
        ];
        foreach (var (dialog, step) in steps)
        {
            // Only the first award of the list is shown, so the list must not be empty.
            var award = SpecialBase.parseConfig(dialog.awardList[0]);
            EventManager.OnShowDialog.BroadCastEvent(
                new(dialog.title, dialog.des, dialog.okBtnText, dialog.adBtnText, (int)step, award.type, award.value, award.des, dialog.imageId));
            studio.Run(Settling).Snap($"{dialog.imageId}");
        }

        // The dialog stays up through the loop and is hidden here, so that it doesn't cover the
        // room's event.
        PopUpManager.GetInstance().OnHideUI(UIConst.Popup_Dialog);
        SpecialManager.instance.SelectRoom();
        SpecialManager.instance.RandRomSpecial();
        SpecialManager.instance.EventContent.FindBelow<Button>()!.Click();
        studio.Run(Settling).Snap("room");
    }

    private static Popup Open(string name)
    {
        EventManager.OnPopUI.BroadCastEvent(name);
        return PopUpManager.GetInstance().GETPopUI(name);
    }
}
