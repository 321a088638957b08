/*
 * Builds a page by hand with a scrolling list, one slot and a return area, then drags two cards
 * between them with the simulated mouse. The four drags build on one another: a drop on empty
 * ground, into the free slot, onto the occupied slot, and onto the return area. After each one the
 * test reads the card's parent and scale, and a running count of sort events.
 */
using Ironbell.Battle.March;
using Ironbell.Engine.Scenes;

namespace Ironbell.Game.Tests.Battle.Screens;

/// <summary>Dragging between a list of cards and the slots, which the march-out dialog's own layout does not offer.</summary>
public sealed class CardListDragTests
{
    [Fact]
    public void CardsLeaveTheListDisplaceEachOtherAndComeBack()
    {
        using var game = new TestGame().Start().Deserted();
        var page = UiRoot.Current.Master!.Add(new Widget("Page") { BlocksPointer = true }.Cover());
        var list = page.Add(new ScrollView("List").Sized(100, 300).Pin(Anchor.Centre, -200));
        list.Content.AsColumn().Tag = ChagePosCtroller.ListTag;
        var cell = new Widget("changePos") { Tag = ChagePosCtroller.CellTag }.Cover();
        var slot = page.Add(new Widget("1").Sized(100).Pin(Anchor.Centre).With(cell));
        var back = page.Add(new Widget(ChagePosCtroller.ReturnName).Sized(100).Pin(Anchor.Centre, 200));
        var (first, second, sortings) = (Card(), Card(), 0);
        EventManager.OnSortItem.Subscribe(() => sortings++);

        // The list is 300 high, so a point 300 from its centre lies 150 beyond its edge and also
        // clear of the slot and the return area.
        var nowhere = list.ScreenArea.Centre + new Vector2(0, 300);
        Drag(first, nowhere);
        Assert.Equal(((Node)list.Content, 1), (first.Parent!, sortings));
        Assert.Equal(FormattableString.Invariant($"{new Vector3(page.FromScreen(nowhere), 0)}"), game.Log.Lines.Last(line => line.StartsWith('<')));

        Drag(first, slot.ScreenArea.Centre);
        Assert.Equal(((Node)cell, ChagePosCtroller.PlacedScale), (first.Parent!, first.LocalScale.X));

        Drag(second, slot.ScreenArea.Centre);
        // Dropping onto the taken cell sends the first card home at full scale.
        Assert.Equal(((Node)list.Content, 1f, (Node)cell), (first.Parent!, first.LocalScale.X, second.Parent!));

        Drag(second, back.ScreenArea.Centre);
        // The first card went back earlier, when it was displaced, so it precedes the second.
        Assert.Equal([first, second], list.Content.Children);
        // The three later drags add a single sort event to the one from the drop on empty ground.
        Assert.Equal((1f, 2), (second.LocalScale.X, sortings));
        Assert.False(first.ScreenArea.Contains(second.ScreenArea.Centre));

        Widget Card() => list.Content.Add(new Widget { BlocksPointer = true }.Sized(100)
            .With(new ChagePosCtroller { topOfUiT = page, Places = [slot, back], Scrollview = list }));

        void Drag(Widget card, Vector2 to)
        {
            game.Step();
            game.Mouse.Drag(card.ScreenArea.Centre, to);
            game.Step();
        }
    }
}
