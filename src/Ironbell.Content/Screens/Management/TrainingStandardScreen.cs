/*
 * Builds the pop-up that describes army, navy and air force in three blocks and offers one button
 * to go on. Register hands Build to the library; the button calls OnGoBtn on the TrainingStandard
 * component that Build attaches to the window.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Management;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Management;

/// <summary>The notice about the three services' training grounds.</summary>
public static class TrainingStandardScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_TrainingStandard, Build);

    private static Popup Build() => Window(UIConst.Popup_TrainingStandard, ManagementTexts.TrainingTitle,
        Text("Advice", ManagementTexts.TrainingAdvice),
        Service(1, ManagementTexts.Army, ManagementTexts.AboutArmy),
        Service(2, ManagementTexts.Navy, ManagementTexts.AboutNavy),
        Service(3, ManagementTexts.AirForce, ManagementTexts.AboutAirForce),
        Row("Buttons", 0, TextButton("Go", TaskTexts.Go, Theme.Blue).Calls<TrainingStandard>(notice => notice.OnGoBtn())))
        .With(new TrainingStandard());

    /// <summary>
    /// The category number makes both the node's name and the path of the icon: 2 gives Service2
    /// and Image/BuildingIcon/type2. A new number therefore needs a sprite of that name.
    /// </summary>
    private static Box Service(int category, Phrase name, Phrase description) => Well($"Service{category}").AsRow(16, padding: 14).With(
        Icon("Icon", Assets.Load<Sprite>($"Image/BuildingIcon/type{category}"), 104),
        Lines("Info", 4, Text("Name", name, 30), Note("Des", description)).Growing());
}
