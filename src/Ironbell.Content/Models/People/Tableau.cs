using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Campus.Items;

namespace Ironbell.Content.Models.People;

/// <summary>People caught in the middle of what they do, for pictures.</summary>
public static class Tableau
{
    /// <summary>An item with somebody at every use point.</summary>
    public static Node InUse(ItemKind kind, int level, float moment) =>
        new Node().With(kind.Model(level)).With([.. kind.Points.Select((point, i) => User(point, i, moment))]);

    public static Node Acting(Outfit outfit, Act act, float moment, string props) =>
        Figure.Posed(outfit, ActPlan.All.First(plan => plan.Act == act).Clip, moment, props);

    private static Node User(UsePoint point, int index, float moment)
    {
        var outfit = Staff.ByRole.GetValueOrDefault(point.Role) ?? Students.Men[index % Students.Men.Count].Uniform;
        return Acting(outfit, point.Acts[0], moment, point.Held).At(point.Position, point.Yaw);
    }
}
