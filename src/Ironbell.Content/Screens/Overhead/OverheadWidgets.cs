/*
 * Supplies the widgets shown over people as factories: Panel hands the methods themselves to
 * ObjectUIPanel, which can then make a new ring, set of bars, face, number or bubble when it needs
 * one. Standing puts the foot of each on its anchor, so a taller widget grows upwards. Bars and
 * need icons both come from Properties and take their names from OverheadParts.
 */
using Ironbell.UI.Overhead;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Overhead;

/// <summary>What floats above people. Each widget stands on its anchor and, the bubble apart, is little wider than a person.</summary>
public static class OverheadWidgets
{
    private const float BarWidth = 34;
    private const float BarHeight = 9;
    private const float FaceSide = 22;
    private const float BubbleTextWidth = 290;

    /// <summary>Keeps a bubble clear of its speaker's bars.</summary>
    private const float BubbleLift = 30;

    /// <summary>
    /// Leaves out negative members, because a property's value is used as an index into the icon
    /// and colour tables.
    /// </summary>
    private static readonly StudentPropertyName[] Properties = [.. Enum.GetValues<StudentPropertyName>().Where(name => name >= 0)];

    /// <summary>
    /// The panel covers its whole parent, so it ignores the pointer to let presses reach what lies
    /// beneath.
    /// </summary>
    public static Widget Panel() => new Widget("ObjectUIPanel") { IgnoresPointer = true }.Cover().With(new ObjectUIPanel
    {
        circleProgressorPrefab = Circle,
        propertyProgressorPrefab = Bars,
        expressionPrefab = Face,
        moneyNumPrefab = Number,
        dialogBubblePrefab = Bubble,
    });

    private static Widget Standing(this Widget widget) => widget.Pin(Anchor.Centre, pivot: Anchor.Bottom);

    private static Widget Circle()
    {
        var ring = new Picture("bar", Symbols.Ring) { Colour = Theme.Green.Lighter(), FillMode = FillMode.Clockwise }.Cover(2);
        return new ProgressBar("Circle") { Bar = ring }.Sized(22).Standing().With(
            new Picture("Track", Symbols.Disc) { Colour = Theme.Dark }.Cover(),
            ring);
    }

    private static Widget Bars() => new Widget("Bars").AsColumn(4).Standing()
        .With([.. Properties.Select(PropertyBar)])
        .With(Row("EarnGroup", 1, Icon("Image", null, 18), Caption("Text", size: 18)).Pin(Anchor.Bottom));

    /// <summary>
    /// The white destination bar lies under the coloured one, so a target above the present value
    /// shows as a white stretch beyond it. The insets leave a filling of 28 by 5 inside the 34 by 9
    /// track.
    /// </summary>
    private static ProgressBar PropertyBar(StudentPropertyName property)
    {
        var colour = PropertyIcons.Colours[(int)property];
        var (bar, destination) = (Filling(colour), Filling(Rgba.White));
        return new ProgressBar(OverheadParts.BarName(property)) { Bar = bar }.Sized(BarWidth, BarHeight).With(
            Pill("Track").Cover(),
            new ProgressBar("willProgressor") { Bar = destination }.Cover().With(destination),
            bar,
            Icon("icon", PropertyIcons.All[(int)property], 15).Pin(Anchor.Left, -11));

        static Box Filling(Rgba colour) => Pill("bar", colour).Cover(new(4, 2, 2, 2));
    }

    /// <summary>
    /// The faces share one square. Need icons stop at Health, while bars are made for all of
    /// Properties.
    /// </summary>
    private static Widget Face() => new Widget("Face").Sized(FaceSide).Standing().With(
        Icon("angry", FaceIcons.Angry, FaceSide),
        Icon("sad", FaceIcons.Sad, FaceSide),
        Icon("happy", PropertyIcons.Mood, FaceSide),
        new Widget("propertyGroup").With([.. Properties.Where(name => name <= StudentPropertyName.Health).Select(Need)]));

    private static Picture Need(StudentPropertyName property) =>
        Icon(OverheadParts.IconName(property), Symbols.Disc, FaceSide).With(new Picture("Icon", PropertyIcons.All[(int)property]).Cover(3));

    private static Widget Number() => new Widget("Number").Standing().With(Caption("Text", size: 24, colour: Theme.Gold).Pin(Anchor.Bottom));

    private static Widget Bubble()
    {
        var tail = new Box("Tail") { Corners = 3, LocalRotation = Turn.Degrees(roll: 45) }
            .Sized(18).Pin(Anchor.Bottom, 0, BubbleLift, Anchor.Centre);
        // The paper ends 30 above the anchor, and the tail is centred on that edge. Turned by 45
        // degrees, the 18-unit square reaches nearly 13 below it, leaving about 17 clear.
        return new Widget("Bubble").AsRow(padding: new(18, 8, 18, 8 + BubbleLift)).Standing().With(
            new Box("Paper") { Corners = 20, BorderWidth = 2, BorderColour = Theme.Grey }.Cover(new(Bottom: BubbleLift)),
            tail,
            Text("Text", size: 22).AtMost(BubbleTextWidth));
    }
}
