/*
 * Builds a sheet with a strip of five frames for each motion. Of looks up the act that uses the
 * clip, and from it come both the prop in the person's hands and the furniture around them. A clip
 * that no act uses is still drawn, with a prop only if Carried names one.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Clips;
using Ironbell.Content.Models;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Shapes;
using Ironbell.Content.Pictures;

namespace Ironbell.Tools.Pictures;

/// <summary>Frames of people's clips, with what they hold and with a seat, table or bar of the agreed measures.</summary>
public static class ClipSheet
{
    private const int Frames = 5;

    private static readonly ModelPicture Camera = new() { Yaw = 235, Pitch = 18, Margin = 0, Frame = new(new(-1.6f, 0, -1.6f), new(1.6f, 5.2f, 1.6f)) };

    /// <summary>The props that the rules hand out themselves; the others come from the items' use points.</summary>
    private static readonly Dictionary<string, string> Carried = new()
    {
        [ActionName.BaoZheZou] = Prop.Tray,
        ["XS_baozhedaiji"] = Prop.Parcel,
        [ActionName.TuoXiang] = Props.Suitcase,
        [ActionName.DaiJi_XiangZi] = Props.Suitcase,
        [ActionName.KangBao] = Props.Sack,
        [ActionName.DaiJi_KangBao] = Props.Sack,
        [ActionName.DaSao] = Props.Broom,
        [ActionName.HuHan] = Props.Bell,
    };

    public static ModelSheet Of(IEnumerable<Motion> motions)
    {
        // Two motions share a row, five frames each.
        var sheet = new ModelSheet(columns: 2 * Frames, cell: 200);
        foreach (var motion in motions)
        {
            var act = ActPlan.All.FirstOrDefault(plan => plan.Clip == motion.Name)?.Act;
            var props = Carried.GetValueOrDefault(motion.Name) ?? HeldFor(act);
            for (var frame = 0; frame < Frames; frame++)
            {
                // The phases are 0.04, 0.24, 0.44, 0.64 and 0.84 of the clip, so neither its very
                // start nor its end is shown.
                var person = Figure.Posed(Students.Men[0].Uniform, motion.Name, (frame + 0.2f) / Frames, props);
                var scene = new Node().With(person, Setting(act, motion).ToNode("Setting", Materials.Furniture));
                // Only the middle frame, number 2, bears the clip's name. Pull-ups drop the fixed
                // frame that keeps the other clips at one scale.
                sheet.Add(frame == Frames / 2 ? motion.Name : "", scene, act == Act.PullUp ? Camera with { Frame = null } : Camera);
            }
        }

        return sheet;
    }

    /// <summary>
    /// Takes the first use point that lists the act. A null act equals none of them and gives
    /// Prop.Nothing.
    /// </summary>
    private static string HeldFor(Act? act) =>
        ItemKinds.All.SelectMany(kind => kind.Points).FirstOrDefault(point => point.Acts.Any(other => other == act))?.Held ?? Prop.Nothing;

    /// <summary>
    /// The seat depends on the pose at the clip's start, the other furniture on the act. The range
    /// from Till to Fry follows the enum's order, so an act moved into or out of it gains or loses
    /// its table.
    /// </summary>
    private static Model Setting(Act? act, Motion motion) => new Model()
        .Patch(new Vector2(3.4f, 5), default, act == Act.Swim ? Palette.Water : Palette.Concrete)
        .When(motion.StanceAt(default).Hips == Stance.Sitting.Hips, setting => setting.Box(new(1.6f, Stance.SeatHeight, 0.8f), new(0, 0, -0.2f), Palette.Sky))
        .When(act is Act.Write or Act.RaiseHand or Act.Type or Act.Read or Act.Eat, setting => setting.Add(Table(Stance.TableHeight)))
        .When(act is Act.Wash or Act.Pay or (>= Act.Till and <= Act.Fry) or Act.Operate or Act.Repair, setting => setting.Add(Table(2.1f)))
        .When(act is Act.PullUp, setting => setting.Rod(new(-2, Stance.BarHeight, 0), new(2, Stance.BarHeight, 0), 0.1f, Palette.Iron));

    /// <summary>
    /// The height is that of the table's upper face: at 2.1 the legs are 1.95 high and the board
    /// adds 0.15.
    /// </summary>
    private static Model Table(float height) => new Model()
        .Box(new(2.6f, 0.15f, 1.4f), new(0, height - 0.15f, 1.6f), Palette.Pine)
        .Legs(new(2.6f, height - 0.15f, 1.4f), new(0, 0, 1.6f), Palette.Pine, thickness: 0.15f);
}
