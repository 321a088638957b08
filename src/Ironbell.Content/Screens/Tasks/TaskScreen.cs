/*
 * Builds the task popup and connects it to the component that runs it. Build lays out the
 * description, progress bar, award and button, then gives them to an attached Task, whose OnShow
 * runs when the popup starts to show and whose Close is handed to the popup through ClosedBy.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Tasks;

/// <summary>The task window: what is to be done, how far it has got, and its award beside one button.</summary>
public static class TaskScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Task, Build);

    private static Popup Build()
    {
        // The title is left at its default because Task receives the title label as renWuText,
        // together with the key of the text.
        var popup = Window(UIConst.Popup_Task, default,
            Row("Task", 20,
                Slot("Slot", MainScreenIcons.Clipboard, side: 148),
                Text("Des", size: 32, align: Anchor.Left).Growing().As(out var description)),
            Bar("Progress", Theme.ContentWidth, 40).With(Caption("Text", size: 28).Cover()).As(out var progress),
            Row("Foot", 16,
                Well("Award").High(96).Growing().AsRow(10, (24, 0)).With(
                    Note("Name", TaskTexts.Reward, Anchor.Left).High(40).Growing(),
                    new Picture("Icon").AtMost(56, 56).As(out var icon),
                    Text("Text", size: 36).As(out var amount)),
                TextButton("UIButton", height: 96).As(out var button)));
        button.Child<Label>("Text").OutlineWidth = 0;
        // The texts go in as keys, not as finished strings, so that the component can look them up
        // itself.
        var window = popup.Attach(new UI.Tasks.Task
        {
            renWuStr = TaskTexts.Title.Key,
            desStr = TaskTexts.Introduction.Key,
            renWuText = popup.TitleLabel(),
            desText = description,
            icon = icon,
            AwardIcons = [Icons.Coin, Icons.Diamond],
            rewardCountText = amount,
            taskProgress = progress,
            ClaimButton = button,
            scrollContent = popup,
        });
        popup.ShowStarted.Bind(window.OnShow);
        return popup.ClosedBy(window.Close);
    }
}
