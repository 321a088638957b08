/*
 * Builds the card bag's window: a tab row for the kind of card, another for the grade, and an
 * empty scrolling grid of three columns. TabRow puts a ToggleSet on each row, and CardBag receives
 * both sets, the grid's content and the way to make a card.
 */
using Ironbell.Cards.Windows;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Cards;

/// <summary>The card bag: two rows of tabs over a grid of cards.</summary>
public static class CardBagScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_CardBag, Build);

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_CardBag, CardTexts.Collection,
            Well("Album", CardTemplates.Baize).AsColumn(10, (0, 14)).With(
                TabRow("MainTabs", ("Cards", CardTexts.Cards), ("Heroes", CardTexts.Heroes)).As(out var kinds),
                TabRow("GradeTabs", ("Common", CardTexts.Common), ("Rare", CardTexts.Rare), ("Epic", CardTexts.Epic)).As(out var grades),
                ScrollGrid("Scroll View", height: 770, columns: 3, CardTemplates.Size).As(out var grid)),
            Row("Buttons", 0,
                IconButton("GetCards", MainScreenIcons.Cards, CardTexts.GetCards, width: 360, height: 92).As(out var get).With(RedPoint())));
        // CardBag gets the Listed method itself, not a finished card, so each call builds a
        // separate card for the grid. The close button is found by its path in the frame that
        // Window makes.
        return popup.With(new CardBag
        {
            mToggleMain = kinds.Require<ToggleSet>(),
            mToggleGroup = grades.Require<ToggleSet>(),
            mCardContent = grid.Content,
            mGetCardBtn = get,
            mCloseBtn = popup.Child<Button>("Container/Head/Close"),
            mCardPrefab = CardTemplates.Listed,
        });
    }

    /// <summary>The bag gives the tabs their sizes and colours.</summary>
    private static Widget TabRow(string name, params (string Name, Phrase Word)[] tabs) => new Widget(name).High(70).AsRow(12).With(new ToggleSet())
        .With([.. tabs.Select(tab => new Toggle(tab.Name) { Corners = 20, Lip = 5 }.With(Text("word", tab.Word).Cover(new(8, 2, 8, 7))))]);
}
