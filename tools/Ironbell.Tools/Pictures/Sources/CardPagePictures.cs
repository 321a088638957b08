/*
 * Registers three scripted shoots and one sheet of card art. Each scripted shoot starts its own
 * game through the studio, opens pages by broadcasting events or by clicking buttons found under
 * the master canvas, lets the game run until things have moved, and snaps. The clicks build on one
 * another: a path resolves only while the window opened by the earlier steps is there, so steps
 * can't be reordered freely. EveryCard leaves the game's pages aside and lays the cards out on a
 * layer of its own.
 */
using Ironbell.Cards;
using Ironbell.Cards.Windows;
using Ironbell.Content.Cards;
using Ironbell.Content.Screens.Cards;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The four card pages, the boxes' openings, and every card.</summary>
public sealed class CardPagePictures : IPictureSource
{
    private const float Settle = 0.5f;
    /// <summary>
    /// Fills the three-column grid in EveryCard with three rows, so change it together with the
    /// column count there.
    /// </summary>
    private const int CardsPerPage = 9;

    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<Shoot> Shoots() =>
    [
        new("cards/bag", Bag),
        new("cards/boxes", Boxes),
        new("cards/every", EveryCard),
        Shoot.Sheet("cards/art", () => CardTables.Graded
            .Aggregate(new ModelSheet(columns: 7), (sheet, entry) => sheet.Add(entry.Card.Name.En, entry.Card.Picture))),
    ];

    private static void Click(string path) => UiRoot.Current.Master!.Child<Button>(path).Click();

    private static void Bag(Studio studio)
    {
        studio.Start().Run(2);
        // The number of copies follows from the id: id 5 gives 5 % 4 * 3 = 3 copies, and id 8
        // gives none. The bag thus holds both owned and unowned cards, which the loop below needs.
        DrawGrant.Give([.. Tables.GoodsConfigDic.Values.SelectMany(goods => Enumerable.Repeat(goods, goods.id % 4 * 3))]);
        EventManager.OnShowCardUI.BroadCastEvent(0, "");
        studio.Run(Settle).Snap("common");
        foreach (var (position, name) in new[] { (1, "owned"), (3, "unowned") })
        {
            // Positions count from zero among the content's children, so they depend on the order
            // in which the bag lists its cards and on the copies granted above.
            UiRoot.Current.Master!.Child("CardBag").Require<CardBag>().mCardContent.Children[position].Child<Button>("Button").Click();
            studio.Run(Settle).Snap(name);
            Click("CardItemMessage/Container/Details/Close");
            studio.Run(Settle);
        }

        Click("CardBag/Container/Content/Album/MainTabs/Heroes");
        Click("CardBag/Container/Content/Album/GradeTabs/Epic");
        studio.Run(Settle).Snap("heroes");
    }

    private static void Boxes(Studio studio)
    {
        studio.Start(save => save.diamond = 500).Run(2);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        studio.Run(Settle).Snap("new");
        Click("CardBox/Container/Content/Boxes/Box3/Content/UIButton_Cost");
        // The runs add up from the click on the box: the pictures are taken after 0.7, 1.5 and 2.5
        // seconds.
        studio.Run(0.7f).Snap("rattle").Run(0.8f).Snap("burst").Run(1).Snap("down");
        Click("DrawCards/Container/Buttons/OpenAll");
        studio.Run(0.3f).Snap("turning").Run(1.2f).Snap("hero");
        // The six clicks follow each other with no frames run between them; only the run after the
        // loop lets the display catch up.
        for (var entry = 0; entry < 6; entry++)
        {
            Click("CardItemMessage/Container/Next");
        }

        studio.Run(2).Snap("level");
        Click("CardItemMessage/Container/Skip");
        studio.Run(Settle).Snap("up");
        Click("DrawCards/Container/Buttons/Close");

        studio.Run(Settle);
        Click("CardBox/Container/Content/Boxes/Box1/Content/UIButton_Cost");
        studio.Run(2.5f).Snap("few");
        Click("DrawCards/Container/Buttons/OpenAll");
        studio.Run(1.5f);
        Click("CardItemMessage/Container/Skip");
        Click("DrawCards/Container/Buttons/Close");

        (CardSystem.BoxRecord(1).curTimerIndex, CardSystem.BoxRecord(2).curAdCount) = (int.MaxValue, Tables.CardBoxConfigDic[2].costAdCount);
        // The box records are changed before the popup is broadcast again, so that it opens on the
        // new values.
        CardSystem.BoxRecord(CardSystem.FreeBoxId).curTimer = Tables.CardBoxConfigDic[CardSystem.FreeBoxId].time[0];
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        studio.Run(Settle).Snap("banked");
    }

    private static void EveryCard(Studio studio)
    {
        studio.Start().Run(2);
        var layer = studio.Stage.Scenes.Add(new UiLayer("Cards", LayerOrder.Host));
        foreach (var (page, cards) in Tables.GoodsConfigDic.Values.Chunk(CardsPerPage).Index())
        {
            // The layer is reused for each page, so the previous nine cards have to go first.
            // Twenty goods would make pages of 9, 9 and 2, named 1 to 3.
            layer.DestroyChildren();
            var grid = new Widget().AsGrid(3, CardTemplates.Size, gap: 20);
            layer.Add(new Box { Colour = CardTemplates.Baize }.Cover().With(grid));
            foreach (var look in cards.Select(goods => CardLook.Of(goods.id, goods.id > DrawGrant.LastCardId)))
            {
                // Overrides ownership and level on a copy of the look, so the picture doesn't
                // depend on what the save owns.
                grid.Add(CardTemplates.Large()).Require<CardFace>().Show(look with { IsOwned = true, Level = 1 });
            }

            studio.Run(Settle).Snap($"{page + 1}");
        }
    }
}
