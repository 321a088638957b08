/*
 * Builds the cadets' page of the management panel: a gauge of discontent above one row for each
 * property in GuanLi.PropertyRows. Build calls PropertyRows first and passes the result to
 * PropertyPage, then gives the same list and the gauge to GuanLi, which thus holds the very
 * widgets on the page. The words come from studentPropertyDomains, the icons and colours from
 * PropertyIcons.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Management;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Management;

public static partial class ManagementScreen
{
    /// <summary>
    /// PropertyRow looks its words up here without a fallback, so a property in GuanLi.PropertyRows
    /// that has no entry throws a KeyNotFoundException while the panel is being built.
    /// </summary>
    private static readonly Dictionary<StudentPropertyName, StudentPropertyDomain> studentPropertyDomains = new()
    {
        [StudentPropertyName.Satiety] = new(ManagementTexts.Food, ManagementTexts.Hungry, ManagementTexts.WellFed),
        [StudentPropertyName.Clean] = new(ManagementTexts.Hygiene, ManagementTexts.Grubby, ManagementTexts.Spotless),
        [StudentPropertyName.Mood] = new(ManagementTexts.Mood, ManagementTexts.Gloomy, ManagementTexts.Cheerful),
        [StudentPropertyName.Health] = new(ManagementTexts.Health, ManagementTexts.Ill, ManagementTexts.Fit),
        [StudentPropertyName.Study] = new(ManagementTexts.Study, ManagementTexts.Recruit, ManagementTexts.Graduate),
    };

    private static Widget PropertyPage(List<Widget> rows, out ProgressBar gauge)
    {
        // The pill is both the gauge's Bar and the child of Mask, which is inset by 5 so that a
        // rim of the track stays visible around it.
        var level = Pill("Image").Cover();
        gauge = new ProgressBar("Gauge") { Bar = level }.High(36).Growing().With(Pill("Track").Cover(), new Widget("Mask").Cover(5).With(level));
        return Page("CadetsPage",
            new Widget("Summary").High(176).AsColumn(6, (8, 0), stretch: true).With(
                Text("Title", ManagementTexts.Discontent, 32),
                Row("Scale", 14, Icon("Content", PropertyIcons.Mood, 60), gauge, Icon("Angry", FaceIcons.Angry, 60)),
                Note("propertyDescText", ManagementTexts.CareAdvice).High(44)),
            List("ScrollView", [.. rows]));
    }

    private static List<Widget> PropertyRows() => [.. GuanLi.PropertyRows.Select(PropertyRow)];

    /// <summary>
    /// The row number, counted from 0 by Select, only makes the node's name, such as PropertyItem_0
    /// for the first. Icon and colour are picked by the enum's numeric value, so the order of
    /// PropertyIcons must follow StudentPropertyName and not the order of the rows.
    /// </summary>
    private static Widget PropertyRow(StudentPropertyName property, int row)
    {
        var (name, low, high) = studentPropertyDomains[property];
        return Well($"PropertyItem_{row}").High(124).With(
            Icon("Image", PropertyIcons.All[(int)property], 80).Pin(Anchor.Left, 20),
            Text("Text", name, align: Anchor.Left).Sized(370, 38).Pin(Anchor.TopLeft, 120, -10),
            Pill("progressFrame", Theme.Track).Sized(370, 28).Pin(Anchor.Left, 120, -4).With(
                new Box("progress") { Colour = PropertyIcons.Colours[(int)property], Corners = Corners.Round, Sheen = 0.22f }.Cover().With(
                    End("left", low, Anchor.Left),
                    End("right", high, Anchor.Right))),
            GoButton("UIButton", ManagementTexts.Improve, 160));

        static Widget End(string side, Phrase word, Vector2 anchor) =>
            new Widget(side).Sized(180, 30).Pin(anchor, 0, -33).With(Text(side + "Desc", word, 22, Theme.Muted, anchor).Cover());
    }

    /// <summary>The words of a property's row: its name, and the two ends of its bar.</summary>
    private sealed record StudentPropertyDomain(Phrase mainProperty, Phrase leftDesc, Phrase rightDesc);
}
