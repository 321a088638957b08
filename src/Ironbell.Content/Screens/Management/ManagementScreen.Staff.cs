/*
 * Builds the staff page of the management panel: a scroll list over a bar with the number of
 * workers and their total cost. StaffPage hands the list's content and the two labels of the bar
 * out to Build, which passes them to GuanLi together with StaffRow as the template of a row. A
 * row's buttons call its ZhaoMuItem component, which also holds the labels and the portrait.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Management;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Management;

public static partial class ManagementScreen
{
    private static Widget StaffPage(out Widget rows, out Label headcount, out Label wageBill)
    {
        // The caller gets the scroll view's Content, not the view itself, since rows have to be
        // added to the part that scrolls.
        var list = List("ScrollView");
        rows = list.Content;
        return Page("StaffPage", list, Well("Totals", Theme.Track).High(72).AsRow(10, (24, 0)).With(
            Text("Caption", ManagementTexts.Total, 30, align: Anchor.Left).Growing(),
            Icon("People", Icons.Soldier, 42),
            Text("SumWorkers", size: 30, align: Anchor.Left).Wide(170).As(out headcount),
            Icon("Coin", Icons.Coin, 40),
            Text("SumCost", size: 30).As(out wageBill)));
    }

    /// <summary>
    /// The buttons find ZhaoMuItem by its type because it is created last, from the widgets that
    /// the As calls have captured by then.
    /// </summary>
    private static Node StaffRow() => Well("Role").High(196).With(
        Well("Frame", Theme.Cream).Sized(132, 172).Pin(Anchor.Left, 12).With(new Picture("Icon").As(out var portrait)),
        Lines("Info", 2,
            Text("Name", size: 30).High(40).As(out var name),
            Text("Des", size: 22, colour: Theme.Muted).High(62).As(out var description),
            Row("Wage", 8, Text("Caption", ManagementTexts.Wage, 22), Icon("Coin", Icons.Coin, 26), Cost().As(out var wage)),
            Row("Sum", 8,
                Text("zongJiText", ManagementTexts.Total, 22), Icon("Coin", Icons.Coin, 26), Cost().As(out var wages),
                Spacer(), Icon("People", Icons.Soldier, 30), Text("Count", size: 24).As(out var count)))
            .Wide(320).Pin(Anchor.TopLeft, 160, -12),
        Column("Buttons", 10,
            PricedButton("Hire", 180, 96).Calls<ZhaoMuItem>(row => row.GuYong()).As(out var hire),
            TextButton("Dismiss", colour: Theme.Red, width: 180, height: 62).Calls<ZhaoMuItem>(row => row.JieGu()).As(out var dismiss))
            .Pin(Anchor.Right, -14))
        .With(new ZhaoMuItem
        {
            Icon = portrait,
            Name = name,
            Des = description,
            GuYongBtn = hire,
            JieGuBtn = dismiss,
            sumCountText = count,
            oneCostText = wage,
            sumCostText = wages,
        });

    /// <summary>
    /// Called twice for a row, since the single wage and the sum each need a label of their own.
    /// </summary>
    private static Label Cost() => Text("Cost", size: 24, colour: Theme.Red);
}
