using Ironbell.Content.Campus.Actions;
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
            sheet.Add($"{kind.Id} 1", InUse(kind, 1, moment: 0.1f), new ModelPicture { Yaw = 250, Pitch = 22 });
            sheet.Add($"{kind.Id} {kind.Levels}", InUse(kind, kind.Levels, moment: 0.5f), new ModelPicture { Yaw = 135, Pitch = 47.5f });
        }

        return sheet;
    }

    private static Node InUse(ItemKind kind, int level, float moment) =>
        new Node().With(kind.Model(level)).With([.. kind.Points.Select((point, i) => User(point, i, moment))]);

    private static Node User(UsePoint point, int index, float moment)
    {
        var outfit = Staff.ByRole.GetValueOrDefault(point.Role) ?? Students.Men[index % Students.Men.Count].Uniform;
        var clip = ActPlan.All.First(plan => plan.Act == point.Acts[0]).Clip;
        return Figure.Posed(outfit, clip, moment, point.Held).At(point.Position, point.Yaw);
    }
}
