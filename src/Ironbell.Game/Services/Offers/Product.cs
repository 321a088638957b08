namespace Ironbell.Services.Offers;

/// <summary>Something that the host's store sells, with the name and the price under which analytics report it.</summary>
public sealed record Product(string Name, double Price)
{
    /// <summary>By product index, which is the shop item's id less one.</summary>
    public static IReadOnlyList<Product> All { get; } =
    [
        new("No Ads", 9.99),
        new("Value Hero Pack", 0.99),
        new("Value Officer Pack", 3.99),
        new("Luxury Officer Pack", 7.99),
        new("Legendary Officer Pack", 11.99),
        new("Complete Bundle", 29.99),
        new("", 0),
        new("80gem", 0.99),
        new("500gem", 4.99),
        new("1200gem", 9.99),
        new("2500gem", 19.99),
        new("6500gem", 49.99),
        new("14000gem", 99.99),
        new("Quartermaster", 2.99),
        new("Financial Expert", 5.99),
        new("Diplomat", 8.99),
        new("Adjutant", 2.99),
        new("Senior Officer", 5.99),
        new("Legendary General", 8.99),
        new("First Charge", 0.99),
        new("Weekly Card", 4.99),
        new("Monthly Card", 9.99),
        new("Battle Fund", 4.99),
    ];

    /// <summary>The price as the player sees it; empty for the product that has none.</summary>
    public string PriceTag => Price > 0 ? FormattableString.Invariant($"${Price:0.00}") : "";
}
