using static Ironbell.UI.LevelUp.UILvUpPanelCtrl;

namespace Ironbell.UI.LevelUp;

/// <summary>Works out what an item yields at its level and what its next level adds.</summary>
internal static class ItemFigures
{
    /// <summary>An item that is not bought earns nothing yet, but shows the time and the care of its first level.</summary>
    public static List<Figure> Of(ItemData item, RoomData room)
    {
        var tables = GameConfigManager.instance;
        var levels = tables.ItemDataConfigDic[(ItemID)item.id];
        var now = Global.SaveGetValue(levels, Math.Max(item.Lv, 1) - 1);
        var nextLv = Math.Min(item.Lv + 1, levels.Count);
        var next = levels[nextLv - 1];
        var (price, merit) = item.Lv > 0 ? (now.price, now.merit) : (0, 0);
        var time = tables.GetItemCheckTime(item, room, item.Lv);

        List<Figure> figures = [new(UIStudentProperty.Money, price, next.price - price), new(UIStudentProperty.Merit, merit, next.merit - merit)];
        if (time != 0)
        {
            figures.Add(new(UIStudentProperty.Time, time, tables.GetItemCheckTime(item, room, nextLv) - time));
        }

        figures.AddRange(Care(now, next));
        return figures;
    }

    /// <summary>The line of a <see cref="StudentPropertyName"/>, or Default.</summary>
    public static UIStudentProperty LineOf(int propertyId) => (StudentPropertyName)propertyId switch
    {
        StudentPropertyName.Clean => UIStudentProperty.Clean,
        StudentPropertyName.Satiety => UIStudentProperty.Food,
        StudentPropertyName.Mood => UIStudentProperty.Mood,
        StudentPropertyName.Health => UIStudentProperty.Health,
        StudentPropertyName.Study => UIStudentProperty.Study,
        StudentPropertyName.Training => UIStudentProperty.Trainning,
        _ => UIStudentProperty.Default,
    };

    private static IEnumerable<Figure> Care(ItemDataConfig now, ItemDataConfig next)
    {
        foreach (var (index, id) in now.valueIds.Index())
        {
            if (LineOf(id) is not UIStudentProperty.Default and var line)
            {
                yield return new(line, now.values[index], MathF.Max(0, next.values[index] - now.values[index]));
            }
            else if (id != (int)StudentPropertyName.Default)
            {
                Log.Error($"出现了意想不到的属性:{(StudentPropertyName)id}");
            }
        }
    }
}
