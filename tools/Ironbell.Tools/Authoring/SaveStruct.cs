/*
 * Converts a SaveData to an editable form and back, one property at a time. From and ToData mirror
 * each other, so a property added to only one of them is lost on a round trip. Maps are converted
 * one by one in list order.
 */
namespace Ironbell.Tools.Authoring;

/// <summary>The initial save in the compact form in which its makers edit it.</summary>
public sealed record SaveStruct
{
    public float diamond { get; set; }
    public float money { get; set; }
    public string offLineTime { get; set; } = "";
    public int offLineHour { get; set; }
    public int guideStepId { get; set; }
    public List<MapStruct> maps { get; init; } = [];
    public Dictionary<int, CardBoxData> cardBoxes { get; init; } = [];

    /// <summary>
    /// The card boxes are not copied: cardBoxes holds the very dictionary that CardBoxSaveDic
    /// returns.
    /// </summary>
    public static SaveStruct From(SaveData save) => new()
    {
        diamond = save.diamond,
        money = save.money,
        offLineTime = save.offLineTime,
        offLineHour = save.offLineHour,
        guideStepId = save.guideStepId,
        maps = save.maps.ConvertAll(MapStruct.From),
        cardBoxes = save.CardBoxSaveDic,
    };

    public SaveData ToData() => new()
    {
        diamond = diamond,
        money = money,
        offLineTime = offLineTime,
        offLineHour = offLineHour,
        guideStepId = guideStepId,
        maps = maps.ConvertAll(map => map.ToData()),
        CardBoxSaveDic = cardBoxes,
    };
}
