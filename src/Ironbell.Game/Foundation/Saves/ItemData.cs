namespace Ironbell.Foundation.Saves;

/// <summary>The saved state of one item slot.</summary>
public sealed class ItemData
{
    public int id { get; set; } = Merge.Unset;

    /// <summary>The level; 0 is not bought.</summary>
    public int Lv { get; set; } = Merge.Unset;

    /// <summary>The slot always takes the initial save's kind of item, and keeps the level that the player paid for.</summary>
    public void CheckProperty(ItemData initItem)
    {
        id = initItem.id;
        Lv = Merge.Value(Lv, initItem.Lv);
    }
}
