namespace Ironbell.Foundation.Tables;

/// <summary>An unlucky incident and the dialogs of its three steps.</summary>
public sealed record BadSpecialConfig
{
    public int id { get; init; }
    public int roleID { get; init; }
    public int roleCount { get; init; }
    public int buildingId { get; init; }

    /// <summary>Action ids joined by commas.</summary>
    public string roleActions { get; init; } = "";

    public SpecialDialogConfig normal { get; init; } = new();
    public SpecialDialogConfig success { get; init; } = new();
    public SpecialDialogConfig fail { get; init; } = new();
}
