namespace Ironbell.Battle.March;

/// <summary>Lets a hero's card be dragged from slot to slot, and, where the layout has a list of cards, out of it and back.</summary>
public sealed class ChagePosCtroller : Component, IDragHandler
{
    /// <summary>The tag of a slot's "changePos", the cell (ge zi) that holds its card.</summary>
    public const string CellTag = "gezi";

    public const string ListTag = "ListView";

    /// <summary>The name of the place on which a card is dropped to return it to the list.</summary>
    public const string ReturnName = "back";

    public const float PlacedScale = 0.85f;

    private Node beginParentTransform = null!;

    /// <summary>The place that the card touched last.</summary>
    private Widget? collisionObj;

    /// <summary>What a card lies on while it is dragged, above everything else.</summary>
    public required Node topOfUiT { get; init; }

    /// <summary>The slots, and the place of return if there is one.</summary>
    public required IReadOnlyList<Widget> Places { get; init; }

    /// <summary>The list of the cards that are in no slot.</summary>
    public ScrollView? Scrollview { get; init; }

    /// <summary>Told of the two slots whose cards have changed places.</summary>
    public Action<Node, Node>? Swapped { get; init; }

    private Widget Card => (Widget)Node;

    public void OnDragStart(Vector2 point)
    {
        Scrollview?.OnDragStart(point);
        if (Card.Parent != topOfUiT)
        {
            beginParentTransform = Card.Parent!;
            topOfUiT.Adopt(Card);
        }
    }

    public void OnDrag(Vector2 point, Vector2 step)
    {
        Scrollview?.OnDrag(point, step);
        Card.MoveToScreen(point);
        Log.Info(FormattableString.Invariant($"{Card.LocalPosition}"));
        for (var i = 0; i < Places.Count; i++)
        {
            collisionObj = Places[i].ScreenArea.Contains(point) ? Places[i] : collisionObj;
        }
    }

    public void OnDragEnd(Vector2 point)
    {
        Scrollview?.OnDragEnd(point);
        (var place, collisionObj) = (collisionObj, null);
        switch (place)
        {
            case null: GoBack(); break;
            case { Name: ReturnName }: ReturnToList(); break;
            default: DropOn(place); break;
        }
    }

    private static void Seat(Widget card, Node cell) => cell.Add(card).Pin(Anchor.Centre).LocalScale = new Vector3(PlacedScale);

    private static void Enlist(Widget card, Node list) => (list.Add(card).LocalScale, card.Floats) = (Vector3.One, false);

    private void GoBack()
    {
        if (beginParentTransform.Tag == CellTag)
        {
            Seat(Card, beginParentTransform);
            return;
        }

        Enlist(Card, beginParentTransform);
        EventManager.OnSortItem.BroadCastEvent();
    }

    private void ReturnToList()
    {
        Enlist(Card, Scrollview!.Content);
        EventManager.OnSortItem.BroadCastEvent();
    }

    private void DropOn(Widget slot)
    {
        Log.Info($"collisionObj---> :{slot.Name}");
        var cell = slot.Child("changePos");
        switch (cell.Children is [Widget first, ..] ? first : null)
        {
            case null:
                Seat(Card, cell);
                break;
            case var held when beginParentTransform.Tag == CellTag:
                Seat(held, beginParentTransform);
                Seat(Card, cell);
                Swapped?.Invoke(beginParentTransform.Parent!, slot);
                break;
            case var held when beginParentTransform.Tag == ListTag:
                Enlist(held, beginParentTransform);
                Seat(Card, cell);
                break;
        }
    }
}
