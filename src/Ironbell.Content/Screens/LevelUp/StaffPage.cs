/*
 * Lays out the staff page as a column of role, posts, wages and buttons. Most figures start empty,
 * and LevelUpDrawer binds them to the controller by path; the buttons call that controller
 * themselves.
 */
using Ironbell.Content.Campus.Life;
using Ironbell.Content.Texts;
using Ironbell.UI.LevelUp;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.LevelUp;

/// <summary>The drawer's second page: the building's hired role, its posts and wages, and the buttons that hire and dismiss.</summary>
public static class StaffPage
{
    public static Widget Build() =>
        new Widget("Staff") { Size = LevelUpDrawer.PageSize }.AsColumn(14, align: Anchor.Top, stretch: true).Inactive().With(
            Row("Role", 16,
                Slot("Slot", side: 126),
                Lines("Info", 2, Text("Title", size: 32).High(42), Note("Des").High(66)).Growing()),
            Well("Posts").High(112).AsRow(16, (20, 0)).With(
                Lines("Count", 0, Note("Name", DrawerTexts.Posts).High(32), Text("Text", size: 40)).Wide(170),
                new Widget("Icons").AsRow(10, align: Anchor.Right).Growing().With([.. Posts()])),
            Row("Wages", 12, Wage("One", DrawerTexts.Wage), Wage("All", default)),
            Row("Buttons", 12,
                TextButton("Dismiss", colour: Theme.Red, width: 345, height: 108).Calls<UILvUpPanelCtrl>(panel => panel.JieGu()),
                CostButton("Hire", width: 345, height: 108).Calls<UILvUpPanelCtrl>(panel => panel.GuYong())));

    /// <summary>
    /// Makes enough slots for the hired job with the most posts: if the largest has 5, they are
    /// named "0" to "4". At least one job must be hired, since Max throws on an empty sequence.
    /// </summary>
    private static IEnumerable<Node> Posts() => Enumerable
        .Range(0, Job.All.Where(job => job.IsHired).Max(job => job.Posts.Count()))
        .Select(index => Slot($"{index}", side: 88, colour: Theme.Cream));

    /// <summary>
    /// Two wells of 345 and the gap of 12 make 702, the same as the two buttons below.
    /// </summary>
    private static Box Wage(string name, Words caption) => Well(name).Sized(345, 68).AsRow(8, (18, 0)).With(
        Note("Name", caption, Anchor.Left).High(60).Growing(),
        Amount("Amount", Icons.Coin, colour: Theme.Red));
}
