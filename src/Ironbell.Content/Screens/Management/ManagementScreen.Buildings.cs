/*
 * Builds the page on which the management panel lists the campus buildings, and the two kinds of
 * node that fill it. BuildingPage makes only the advice and an empty scroll list. BuildingHead and
 * BuildingItem go from Build to GuanLi as templates: a head folds and unfolds a list of its own,
 * and an item shows one building with its buy button. Both hand their widgets to a component,
 * uiBuildingHead or uiBuildingItem, through which the behaviour reaches the layout.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Management;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Management;

public static partial class ManagementScreen
{
    private static Widget BuildingPage()
    {
        var list = List("ScrollView");
        // The list starts empty, so only its column is set up: nodes added to Content later are
        // stacked from the top, stretched to its width and kept HeadGap apart.
        list.Content.AsColumn(GuanLi.HeadGap, align: Anchor.Top, stretch: true);
        return Page("BuildPage", Note("xiuJianDesText", ManagementTexts.BuildAdvice).High(88), list);
    }

    private static Node BuildingHead()
    {
        // The height is what the unfolded head has left below its folded part, less the margin of
        // 12 beneath. The list's top thus lies exactly FoldedHeight below the top of the unfolded
        // head, whatever the two heights are.
        var entries = ScrollList("Entries", uiBuildingHead.UnfoldedHeight - uiBuildingHead.FoldedHeight - 12).Span(Anchor.Bottom, 12, sides: 12);
        entries.Content.AsColumn(8, align: Anchor.Top, stretch: true);
        // Show and Hide cover the same strip and come first, so that the emblem and the texts are
        // drawn over them. They name uiBuildingHead by type because the component itself is
        // created only afterwards, from the widgets that As has captured.
        return Well("Head").High(uiBuildingHead.FoldedHeight).With(
            FoldButton("Show", Symbols.ChevronDown).Calls<uiBuildingHead>(head => head.OnClick()).As(out var unfold),
            FoldButton("Hide", Symbols.ChevronUp).Calls<uiBuildingHead>(head => head.OutClick()).As(out var fold),
            Icon("Icon", null, 122).Pin(Anchor.TopLeft, 16, -14).As(out var emblem),
            Text("Name", size: 34, align: Anchor.Left).Sized(420, 46).Pin(Anchor.TopLeft, 154, -20).As(out var name),
            Note("Desc", align: Anchor.TopLeft).Sized(420, 68).Pin(Anchor.TopLeft, 154, -68).As(out var description),
            RedPoint().Pin(Anchor.TopRight, -14, -30).As(out var point),
            entries)
            .With(new uiBuildingHead
            {
                mHead = emblem,
                mName = name,
                mDesc = description,
                mShow = unfold,
                mHide = fold,
                mRoot = entries,
                mRedPoint = point,
            });
    }

    /// <summary>The whole header takes the click; the chevron only shows what it will do.</summary>
    private static Button FoldButton(string name, Sprite chevron) => Hotspot(name).High(uiBuildingHead.FoldedHeight).Span(Anchor.Top).With(
        new Box("Mark") { Colour = Theme.Head, Corners = 20, Lip = 6, IgnoresPointer = true }.Sized(68).Pin(Anchor.Right, -22).With(
            Icon("Icon", chevron, 36).Pin(Anchor.Centre, 0, 3)));

    /// <summary>A little less than a quarter of its list, so that a fifth entry peeps out.</summary>
    private static Node BuildingItem() => Well("Building", Theme.Cream).High(130).With(
        Icon("Icon", null, 118).Pin(Anchor.Left, 10, 2).As(out var picture),
        Caption("Built", size: 24).Pin(Anchor.BottomLeft, 12, 6).As(out var count),
        Text("Name", size: 27, align: Anchor.Left).Sized(340, 36).Pin(Anchor.TopLeft, 140, -4).As(out var name),
        Text("Des", size: 21, colour: Theme.Muted, align: Anchor.TopLeft).Sized(340, 56).Pin(Anchor.TopLeft, 140, -38).As(out var description),
        Row("Benefits", 8, [.. PropertyIcons.All.Select((icon, id) => Icon($"Benefit{id}", icon, 30))])
            .Pin(Anchor.BottomLeft, 140, 6).As(out var benefits),
        PricedButton("Buy", 160, 96).Pin(Anchor.Right, -14).As(out var buy),
        Column("Complete", 2, Icon("Icon", Icons.Done, 54), Text("Text", ManagementTexts.AllBuilt, 22, Theme.Muted).Wide(160))
            .Pin(Anchor.Right, -14).As(out var complete))
        .With(new uiBuildingItem
        {
            icon = picture,
            builtText = count,
            nameText = name,
            destText = description,
            costBtn = buy,
            image = complete,
            pros = benefits.Children,
        });
}
