namespace Ironbell.Foundation.Tables;

/// <summary>A lucky incident and the dialogs of its three steps.</summary>
public sealed record GoodSpecialConfig
{
    public int id { get; init; }
    public int[] buildingIds { get; init; } = [];
    public SpecialDialogConfig normal { get; init; } = new();
    public SpecialDialogConfig success { get; init; } = new();
    public SpecialDialogConfig fail { get; init; } = new();
}
