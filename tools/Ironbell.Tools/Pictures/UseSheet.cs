using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models.People;
using Ironbell.Content.Pictures;

namespace Ironbell.Tools.Pictures;

/// <summary>Items at their lowest and highest level with somebody at every use point, to see that clips and furniture meet.</summary>
public static class UseSheet
{
    public static ModelSheet Of(IEnumerable<ItemKind> kinds)
    {
        var sheet = new ModelSheet(columns: 6, cell: 330);
        foreach (var kind in kinds)
        {
            sheet.Add($"{kind.Id} 1", Tableau.InUse(kind, 1, moment: 0.1f), new ModelPicture { Yaw = 250, Pitch = 22 });
            sheet.Add($"{kind.Id} {kind.Levels}", Tableau.InUse(kind, kind.Levels, moment: 0.5f), new ModelPicture { Yaw = 135, Pitch = 47.5f });
        }

        return sheet;
    }
}
