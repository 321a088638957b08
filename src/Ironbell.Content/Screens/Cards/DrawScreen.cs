using Ironbell.Cards.Windows;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Cards;

/// <summary>The table on which a box's cards are turned.</summary>
public static class DrawScreen
{
    /// <summary>At most three rows, and enough of a fourth to show that there is more.</summary>
    private const float TableHeight = 930;

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_DrawCards, Build);

    private static Popup Build()
    {
        var table = new ScrollView("Scroll View").Sized(Theme.WindowWidth + Theme.Margin, TableHeight);
        table.Content.AsGrid(3, CardTemplates.Size, gap: 18, padding: (0, 24), centreLastRow: true);

        // The viewport does not clip while cards turn, so this frame keeps a long draw off the heading and the buttons.
        var popup = new Popup(UIConst.Popup_DrawCards, Column("Container", 20,
            Caption("Title", CardTexts.YourCards, 46, Theme.Gold).Sized(Theme.WindowWidth, 70),
            new Box("Table") { Colour = CardTemplates.Baize, Corners = 30, Clips = true }.AsColumn().With(table),
            Row("Buttons", 24,
                TextButton("OpenAll", CardTexts.TurnAll, Theme.Orange, 300, 92).As(out var openAll),
                TextButton("Close", CardTexts.Done, Theme.Green, 300, 92).As(out var close))));
        popup.Overlay.Colour = CardTemplates.Baize.Darker(0.6f).WithAlpha(0.97f);
        popup.ShowStarted.Bind(() => table.Height = MathF.Min(table.Content.Height, TableHeight));
        return popup.With(new DrawCards
        {
            mCardContent = table.Content,
            mCloseBtn = close,
            mOpenBtn = openAll,
            mCardPrefab = CardTemplates.Drawn,
            mEventMask = popup.Add(new Widget("EventMask").Cover()),
        });
    }
}
