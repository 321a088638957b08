/*
 * Each activity of the timetable is matched with a sprite, some borrowed from other icon sets,
 * some drawn here and one rendered from the school bus. The table is filled once, when the class
 * is first used, and registration then publishes each entry under two resource names.
 */
using Ironbell.Content.Models.Vehicles;
using static Ironbell.Campus.Time.TimeManager;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures;

/// <summary>The pictures of the timetable's activities.</summary>
public static class ActivityIcons
{
    public static IReadOnlyDictionary<ScheduleType, Sprite> All { get; } = new Dictionary<ScheduleType, Sprite>
    {
        [ScheduleType.XiShu] = PropertyIcons.Clean,
        [ScheduleType.BaoDao] = new ModelPicture { Yaw = 235, Margin = 0 }.ToSprite(new(64), BusModel.Student),
        [ScheduleType.ShuiJiao] = Icons.Moon,
        [ScheduleType.ChiFan] = PropertyIcons.Satiety,
        [ScheduleType.ShangKe] = PropertyIcons.Study,
        [ScheduleType.GouWu] = Drawing.Icon(d => d
            .Shape("M20 34H80L86 90H14Z", Ink.Lit(Teal), round: 4).Line("M35 46V26A15 15 0 0 1 65 26V46", 6, Walnut).Star(50, 68, 14, White)),
        [ScheduleType.KuaiDi] = Drawing.Icon(d => d
            .Shape("M50 8L92 27L50 46L8 27Z", Pine.Lighter()).Shape("M8 27L50 46V94L8 74Z", Pine).Shape("M92 27L50 46V94L92 74Z", Pine.Darker())
            .Shape("M24 20L35 15L77 34V54L66 59V39Z", Linen)),
        [ScheduleType.YiSheng] = PropertyIcons.Health,
        [ScheduleType.ZiYouHuoDong] = PropertyIcons.Mood,
        [ScheduleType.TiYuHuoDong] = PropertyIcons.Training,
        [ScheduleType.TuShuGuan] = Drawing.Icon(d => d
            .At(8, 64, book => Book(book, Navy)).At(16, 39, book => Book(book, Red)).At(10, 14, book => Book(book, Olive))),
        [ScheduleType.Swim] = Drawing.Icon(d => d
            .Ring(50, 45, 28, 24, Red).Around(50, 45, 4, band => band.Shape("M41 6H59L54 29H46Z", White))
            .Line("M8 84Q18 72 29 84T50 84T71 84T92 84", 10, Water)),
    };

    /// <summary>
    /// The names end in the activity's numeric value, so renumbering the enum changes which picture
    /// a name stands for.
    /// </summary>
    public static void Register(ResourceLibrary library)
    {
        foreach (var (activity, icon) in All)
        {
            // Both names lead to the same sprite object, not to two drawings.
            library.Add($"Image/ScheduleIcon/{(int)activity}", () => icon);
            library.Add($"Image/CurScheduleIcon/{(int)activity}", () => icon);
        }
    }

    /// <summary>
    /// Draws from its own corner, so the caller places it. The pages run from 14 to 78, the cover's
    /// right edge, so the cover shows on the other three sides. Books 24 high are stacked 25 apart.
    /// </summary>
    private static void Book(Drawing d, Rgba cover) => d.Block(0, 0, 78, 24, cover, radius: 6).Block(14, 6, 64, 12, Linen, radius: 2);
}
