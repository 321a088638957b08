/*
 * Lists the card boxes, each with its words, its chest, its ground colour and its table row. The
 * ids in the rows run from 1 to 4 in list order, and the odds of each box add up to 100, as in 84
 * + 14 + 2.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Cards;

/// <summary>One of the four card boxes: its name, its looks and its row of the box table.</summary>
public sealed record BoxKind(Wording Name, ChestModel Chest, Rgba Ground, CardBoxConfig Rules)
{
    /// <summary>
    /// Lets the waits of box 4 be written in minutes, while its row holds 300, 600, 1200 and 1800.
    /// The other boxes' time values don't use this factor.
    /// </summary>
    private const int Minute = 60;

    /// <summary>
    /// A field that a box leaves out keeps the default of CardBoxConfig: box 4, for one, sets
    /// neither of the costs.
    /// </summary>
    public static IReadOnlyList<BoxKind> All { get; } =
    [
        new(new("Kit Box", "普通宝箱", "普通寶箱", "装備箱"),
            new(Palette.Olive, Palette.Steel, Finery: 1), Rgba.Hex(0x5FA8E8),
            new() { id = 1, costCount = 50, costAdCount = 1, time = [6], totalCount = 5, xiYouCount = 1, odds = [84, 14, 2] }),
        new(new("Officer's Trunk", "稀有宝箱", "稀有寶箱", "士官のトランク"),
            new(Palette.Navy, Palette.Chrome, Finery: 2), Rgba.Hex(0xA774E0),
            new() { id = 2, costCount = 160, costAdCount = 3, time = [2], totalCount = 9, xiYouCount = 3, shiShiCount = 1, odds = [72, 24, 4] }),
        new(new("General's Chest", "史诗宝箱", "史詩寶箱", "将軍の宝箱"),
            new(Rgba.Hex(0xB8323C), Palette.Gold, Finery: 3), Rgba.Hex(0xF2A53C),
            new() { id = 3, costCount = 400, costAdCount = 6, time = [1], totalCount = 18, xiYouCount = 5, shiShiCount = 3, odds = [62, 28, 10] }),
        new(new("Supply Crate", "免费宝箱", "免費寶箱", "補給箱"),
            new(Palette.Pine, Palette.Walnut, Finery: 0), Rgba.Hex(0x7DBB5A),
            new() { id = 4, time = [5 * Minute, 10 * Minute, 20 * Minute, 30 * Minute], totalCount = 3, odds = [88, 11, 1] }),
    ];
}
