/*
 * Builds the pop-up for buying and hands its parts to a PurchaseCard. The title, picture,
 * description and benefits are left empty here. The out variables are set while the arguments of
 * Window are evaluated, so they are ready when the card is made.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.School;

/// <summary>The pop-up in which a building or a room is bought.</summary>
public static class PurchaseScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_NewBuilding, Build);

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_NewBuilding, default,
            Well("Site", Models.Palette.Grass.Lighter(0.35f)).High(350).With(new Picture("Image").AtMost(620, 330).As(out var picture)),
            Text("Description").As(out var description),
            Column("propertyGroup", 8, Note("Title", SchoolWindowTexts.GoodFor), Row("property", 12, Benefit("0"), Benefit("1"), Benefit("2"))),
            Row("Buttons", 0, CostButton("Buy", SchoolWindowTexts.Buy, width: 300).As(out var buy)));
        return popup.With(new PurchaseCard { NameText = popup.TitleLabel(), DescriptionText = description, Image = picture, CostButton = buy });
    }

    /// <summary>
    /// The parts fit the width: icon 48, gap 8 and text of at most 136 make 192 of 208.
    /// </summary>
    private static Box Benefit(string name) =>
        Well(name).Sized(208, 72).AsRow(8).With(Icon("Image", null, 48), Text("Text", size: 26).High(60).AtMost(136));
}
