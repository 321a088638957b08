/*
 * Builds the finance page of the management panel: hourly profit and loss, an estimate, and three
 * ledgers under sub-tabs. Build makes the sub-tabs and the ledgers first, places them through
 * StatisticsPage and gives the same lists to GuanLi. The ledgers start with empty scroll lists;
 * LedgerRow and BedroomRow are the templates for their rows and share LedgerFrame.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Management;

public static partial class ManagementScreen
{
    /// <summary>
    /// With three sub-tabs, FolderTabs puts their centres at -168, 0 and 168.
    /// </summary>
    private const float SubTabPitch = 168;
    /// <summary>
    /// Both kinds of row start their text 112 from the left and end it at 112 + 420 = 532, so that
    /// the sums line up from one ledger to the next.
    /// </summary>
    private const float LedgerTextLeft = 112;
    private const float LedgerTextWidth = 420;

    /// <summary>
    /// The blocks above have their own heights, while Ledgers grows into what is left of
    /// PageHeight; anything added above makes the ledgers shorter.
    /// </summary>
    private static Widget StatisticsPage(List<Toggle> tabs, List<Widget> ledgers) => Page("FinancePage",
        new Widget("tongji_bg").AsColumn(8, stretch: true).With(
            Well("PerHourBg").AsColumn(8, 12, stretch: true).With(
                Balance("zhengshouyi", ManagementTexts.HourlyProfit, Theme.Gain),
                Balance("fushouyi", ManagementTexts.HourlyLoss, Theme.Red),
                Row("perHour_detail_group", 8,
                    Share("susheBg", ManagementTexts.Board, Row("detail_2", 0, Money("money", Theme.Gain))),
                    Share("fundBg", ManagementTexts.Fund, Row("detail_3", 0, Money("money", Theme.Gain))),
                    Share("gongziBg", ManagementTexts.Wages, Money("cost_text_group", Theme.Red)))),
            Well("EstimateBg").High(56).With(Row("sheshiBg", 8,
                Note("sheShi", ManagementTexts.FacilityEstimate, Anchor.Left).Growing(),
                Row("detail_1", 0, Money("money", Theme.Gain))).Cover((24, 0)))),
        new Box("Tabs") { Colour = Theme.Ink, Corners = Corners.Top(22) }.High(72).With(new ToggleSet()).With([.. tabs]),
        new Widget("Ledgers").Growing().With([.. ledgers]));

    private static Widget Money(string name, Rgba colour, float size = 25) => Amount(name, Icons.Coin, size: size, colour: colour);

    private static Widget Balance(string name, Phrase caption, Rgba colour) => new Widget(name).High(56).AsRow(8, (12, 0)).With(
        Text("meiXiaoShi", caption, 30, align: Anchor.Left).Growing(),
        Money("money", colour, 38));

    private static Box Share(string name, Phrase caption, Widget amount) =>
        Well(name, Theme.Cream).High(88).Growing().AsColumn(2).With(Text("Caption", caption, 22, Theme.Muted).Sized(196, 30), amount);

    /// <summary>
    /// The order must be that of the sub-tabs in Build, since GuanLi receives both as plain lists
    /// with no key to join them.
    /// </summary>
    private static List<Widget> Ledgers() =>
    [
        Ledger("Buildings", ManagementTexts.BuildingsHeading),
        Ledger("Bedrooms", ManagementTexts.BedroomsHeading),
        Ledger("Wages", ManagementTexts.WagesHeading),
    ];

    /// <summary>
    /// Cover lays the ledgers over one another in the same space, so only one of them can be read
    /// at a time.
    /// </summary>
    private static Widget Ledger(string name, Phrase heading) =>
        new Widget(name).Cover().AsColumn(8, stretch: true).With(Text("Heading", heading, 22, Theme.Muted).High(30), List("scrollView"));

    /// <summary>
    /// The sum and the bar are placed from the row's left edge but by their own right corner, at
    /// 532. A longer sum therefore grows to the left, and the bar, 210 wide, runs from 322 to 532.
    /// </summary>
    private static Box LedgerRow(string name, Rgba moneyColour) => LedgerFrame(name, "Btn").With(
        Text("name", size: 26, align: Anchor.Left).Sized(280, 36).Pin(Anchor.TopLeft, LedgerTextLeft, -12),
        Money("money", moneyColour).Pin(Anchor.TopLeft, LedgerTextLeft + LedgerTextWidth, -13, Anchor.TopRight),
        Row("time_bg", 6, Icon("Icon", Icons.Clock, 26), Text("time", size: 22, colour: Theme.Muted)).Pin(Anchor.BottomLeft, LedgerTextLeft, 14),
        Bar("progressor", 210, 22).Pin(Anchor.BottomLeft, LedgerTextLeft + LedgerTextWidth, 18, Anchor.BottomRight));

    /// <summary>
    /// The sum hangs on the right end of the name, which is as wide as the whole text area, so it
    /// too ends at 532.
    /// </summary>
    private static Box BedroomRow()
    {
        var row = LedgerFrame("Bedroom", "UIButton").With(
            Text("name", size: 26, align: Anchor.Left).Sized(LedgerTextWidth, 36).Pin(Anchor.TopLeft, LedgerTextLeft, -12).With(
                Money("money", Theme.Gain).Pin(Anchor.Right)),
            Bar("progressor", LedgerTextWidth, 22).Pin(Anchor.BottomLeft, LedgerTextLeft, 18));
        // The template sets the same picture for every dormitory row. The lookup relies on the
        // name "Icon" that LedgerFrame gives the node.
        row.Child<Picture>("Icon").Sprite = Assets.Load<Sprite>($"Image/ItemIcon/{DormitoryItems.Chuang.Icon}");
        return row;
    }

    private static Box LedgerFrame(string name, string button) =>
        Well(name).High(102).With(Icon("Icon", null, 88).Pin(Anchor.Left, 12), GoButton(button, TaskTexts.Go, 124));
}
