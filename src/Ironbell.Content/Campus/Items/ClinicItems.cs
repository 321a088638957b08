/*
 * Declares the clinic's items, which ItemKinds.All collects by reflection. Students are treated at
 * the desk, the bed and the drip chair; only the desk pairs its Student point with a Staff point,
 * for the doctor, and in return it has the shortest use and the largest gain, Health 20 in 4
 * seconds against 16 in 9 for the bed. The cabinet, X-ray machine and skeleton have no points and
 * work only through Helps. The skeleton gives no Health but shortens desk uses by 0.3 seconds a
 * level, so four levels' worth takes 1.2 off the 4 seconds.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the clinics.</summary>
public static class ClinicItems
{
    /// <summary>
    /// The kinds that the medicine cabinet and the X-ray machine both improve; a new treatment item
    /// must be added here to benefit from them. At level 1 the two add Health 2 and 3, taking a
    /// desk use from 20 to 25. The list holds ids rather than ItemKind objects, so the cabinet can
    /// refer to the drip chair although that is declared, and so initialised, after it.
    /// </summary>
    private static ItemID[] Treatments => [ItemID.ZhenZhuo, ItemID.BingChuang, ItemID.ShuYeYi];

    /// <summary>A doctor's desk (z -1.2 to 1.2) between the patient's stool and the doctor's chair.</summary>
    public static ItemKind ZhenZhuo { get; } = new(ItemID.ZhenZhuo, Levels: 5, Width: 4.4f, Depth: 6)
    {
        Name = new("Doctor's Desk", "诊桌", "診療桌", "診察机"),
        Description = new("Say \"aah\", and be back on parade by noon.", "张嘴说“啊”，中午就能归队。", "張嘴說「啊」，中午就能歸隊。", "「あーん」して、お昼には隊に復帰。"),
        Model = ClinicModels.DoctorDesk.Build,
        Points = [Student(Act.Talk, 0, 2.1f), Staff(RoleID.YiSheng, Act.Write, 0, -2.1f).Behind().Holding(Prop.Pen)],
        Seconds = 4,
        Gives = [Health(20)],
        SeatsStaff = true,
    };

    /// <summary>A hospital bed, head towards -z, mattress topping at 1.6.</summary>
    public static ItemKind BingChuang { get; } = new(ItemID.BingChuang, Levels: 5, Width: 3.4f, Depth: 6)
    {
        Name = new("Ward Bed", "病床", "病床", "病床"),
        Description = new("The only bed where lying in is an order.", "只有在这里，赖床才是命令。", "只有在這裡，賴床才是命令。", "ここでだけは寝ているのが命令です。"),
        Model = ClinicModels.WardBed.Build,
        Points = [Student(Act.Rest, 0, 0).Raised(1.6f).Facing(0)],
        Seconds = 9,
        Gives = [Health(16)],
    };

    /// <summary>A glass medicine cabinet with a green cross.</summary>
    public static ItemKind YaoGui { get; } = new(ItemID.YaoGui, Levels: 4, Width: 4, Depth: 1.8f)
    {
        Name = new("Medicine Cabinet", "药柜", "藥櫃", "薬品棚"),
        Description = new("The right remedy improves every treatment.", "对症下药，疗效更好。", "對症下藥，療效更好。", "ぴったりの薬で治療の効果が上がります。"),
        Model = ClinicModels.MedicineCabinet.Build,
        Helps = Treatments,
        Gives = [Health(2)],
    };

    /// <summary>An X-ray machine with a glowing plate.</summary>
    public static ItemKind XGuangJi { get; } = new(ItemID.XGuangJi, Levels: 4, Width: 4, Depth: 3)
    {
        Name = new("X-ray Machine", "X光机", "X光機", "レントゲン装置"),
        Description = new("Sees through every complaint.", "什么毛病都看得透。", "什麼毛病都看得透。", "どんな不調もお見通しです。"),
        Model = ClinicModels.XRay.Build,
        Helps = Treatments,
        Gives = [Health(3)],
    };

    /// <summary>An armchair with a drip stand.</summary>
    public static ItemKind ShuYeYi { get; } = new(ItemID.ShuYeYi, Levels: 5, Width: 3.2f, Depth: 3)
    {
        Name = new("Drip Chair", "输液椅", "點滴椅", "点滴チェア"),
        Description = new("Strength returns drop by drop.", "体力一点一滴地回来了。", "體力一點一滴地回來了。", "一滴ずつ元気が戻ってきます。"),
        Model = ClinicModels.DripChair.Build,
        Points = [Student(Act.Sit, 0, 0.3f).Facing(0)],
        Seconds = 7,
        Gives = [Health(12)],
    };

    /// <summary>A model skeleton on a stand.</summary>
    public static ItemKind RenTiMoXing { get; } = new(ItemID.RenTiMoXing, Levels: 4, Width: 2, Depth: 2)
    {
        Name = new("Model Skeleton", "骨骼模型", "骨骼模型", "骨格模型"),
        Description = new("Point to where it hurts and save time.", "哪里疼就指哪里，问诊更快。", "哪裡痛就指哪裡，問診更快。", "痛い所を指させば、診察も早く済みます。"),
        Model = ClinicModels.Skeleton.Build,
        Helps = [ItemID.ZhenZhuo],
        Saves = 0.3f,
    };
}
