/*
 * Pins down how the interface places widgets, breaks and styles text, and reports text that does
 * not fit. A test builds widgets under the inherited master canvas, steps the stage so that layout
 * runs, and then compares screen areas or the glyphs caught by a recording painter. Many expected
 * numbers are sums of paddings, gaps and sizes given in the same test, so a changed size needs its
 * sum worked out again.
 */
namespace Ironbell.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// Both rows agree with a canvas scaled by the larger of 750 / width and 1334 / height. For
    /// 1280 by 800 that is 1334 / 800 = 1.6675, and 1280 * 1.6675 = 2134.4; for 500 by 1000 it is
    /// 750 / 500 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 2134.4f, 1334)]
    [InlineData(500, 1000, 750, 1500)]
    public void AnchorsHoldToTheEdgesOfAnyWindow(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = Master.Add(new Widget().Sized(100, 40).Pin(Anchor.TopRight, -10, -20));
        var band = Master.Add(new Widget().High(50).Span(Anchor.Bottom, y: 5, sides: 30));

        Stage.Step(Frame, new FrameInput(new(width, height)));

        // Y grows upwards: the top right pin of (-10, -20) lowers the upper corner by 20, while
        // the band starts 5 above the bottom and ends at 5 + 50 = 55.
        AssertNear(new(canvasWidth - 10, canvasHeight - 20), corner.ScreenArea.Max);
        AssertNear(new(30, 5), band.ScreenArea.Min);
        AssertNear(new(canvasWidth - 30, 55), band.ScreenArea.Max);
    }

    [Fact]
    public void AColumnFollowsAWrappedTextInARowAndClosesUpOverInactiveChildren()
    {
        var label = new Label { FontSize = 20 }.Growing();
        var row = new Widget().AsRow(gap: 10).With(new Widget().Sized(90, 10), label);
        var column = Master.Add(new Widget().Wide(220).AsColumn(gap: 5, padding: 10, stretch: true).With(row, new Widget().High(30).As(out var foot)));

        label.Text = "一二三四五六七八九十一";
        Step();
        // The label gets what the row leaves over: 220 less 2 * 10 padding, the 90 wide sibling
        // and the gap of 10 makes 100. Eleven characters then wrap to three lines of 24.4 each.
        AssertNear(new(100, 3 * 24.4f), label.Size);
        Assert.Equal(20 + label.Height + 5 + 30, column.Height, 2);
        Assert.Equal(row.ScreenArea.Min.Y - 5, foot.ScreenArea.Max.Y, 2);

        row.Active = false;
        Step();
        // Padding of 20 and the foot of 30 remain; the gap of 5 goes together with the inactive
        // row.
        Assert.Equal(50, column.Height, 2);
    }

    [Fact]
    public void AGridInsideAScrollViewFillsRowByRowAndKeepsTheViewInsideItself()
    {
        var list = Master.Add(new ScrollView().Sized(320, 150));
        // Three cells of 100 and two gaps of 10 fill the width of 320 exactly. Seven children need
        // three rows, so the content is 320 high in a view of 150.
        list.Content.AsGrid(3, new(100), gap: 10).With([.. Enumerable.Range(0, 7).Select(i => new Widget($"{i}"))]);

        list.ShareLeft = 0;
        // Child "6" opens the third row, so at the end of the scroll its lower left corner meets
        // that of the view.
        AssertNear(list.ScreenArea.Min, list.Content.Child<Widget>("6").ScreenArea.Min);

        // Without the seventh child two rows are left, 210 high, and 210 - 150 = 60 remains to
        // scroll. The view was at its end before, so its offset has to shrink with the content.
        list.Content.Child("6").Destroy();
        Step();
        Assert.Equal(60, list.Distance, 2);
    }

    /// <summary>
    /// Each row gives a text, a width and the expected lines parted by bars. Among the rules
    /// covered: a no-break space holds "two six" together, a comma does not open a line and pulls
    /// the character before it down, a zero-width space allows a break, numbers such as 1,200 and
    /// Latin words stay whole, and an unknown tag such as &lt;b&gt; is kept as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 90, "one two|three")]
    [InlineData("one two\u00A0six", 90, "one|two six")]
    [InlineData("a\n<b> 1<2", 300, "a|<b> 1<2")]
    [InlineData("一二三，四五", 60, "一二|三，|四五")]
    [InlineData("データフォルダーに残してあります。", 140, "データフォル|ダーに残してあ|ります。")]
    [InlineData("未来のパイロットが目を回す", 140, "未来の|パイロットが|目を回す")]
    [InlineData("小遣いの使い道がない", 160, "小遣いの|使い道がない")]
    [InlineData("家からの荷物ほどうれしいものはありません。", 320, "家からの荷物ほどうれしいものは|ありません。")]
    [InlineData("有了浮具，大家练得更久。", 220, "有了浮具，|大家练得更久。")]
    [InlineData("あいうえきょうかい", 100, "あいうえ|きょうかい")]
    [InlineData("本当ですか？はい", 100, "本当です|か？はい")]
    [InlineData("ゲームの〈データ〉が壊れた", 100, "ゲームの|〈データ〉|が壊れた")]
    [InlineData("卒業生は1,200人です", 120, "卒業生は|1,200人です")]
    [InlineData("出撃上限+50", 100, "出撃上限|+50")]
    [InlineData("隊長Harkerが来た", 100, "隊長|Harker|が来た")]
    [InlineData("番号ABCDEFGHIJ", 100, "番号|ABCDEFGHIJ")]
    [InlineData("离线收益 20%", 100, "离线收益|20%")]
    [InlineData("军校一切听钟声。点击时钟看看作息表。", 170, "军校一切听钟声。|点击时钟看看|作息表。")]
    [InlineData("ここで授業を受けて卒業を目指します。", 170, "ここで授業を|受けて卒業を|目指します。")]
    [InlineData("スカイ・アルダナ", 100, "スカイ・|アルダナ")]
    [InlineData("ハーカー\u200B甲板長", 90, "ハーカー|甲板長")]
    [InlineData("火の粉の\u200Bオコロ", 60, "火の粉の|オコロ")]
    public void TextBreaksWhereAReaderExpects(string text, float width, string lines)
    {
        Master.Add(new Label("", text) { FontSize = 20 }.Wide(width));
        Step();
        Assert.Equal(lines.Split('|'), Paint().Lines);
    }

    [Fact]
    public void TagsNestInAnyCaseAndDoNotCountInAReveal()
    {
        // Six characters are left once the tags are taken out, and 0.6 * 6 = 3.6 shows four of
        // them. The c keeps the green of the outer tag while it takes the inner size, and d is
        // back at the label's own size and colour.
        Master.Add(new Label("", "a<color=#00FF00>b<Size=16>c</SIZE></color>def") { FontSize = 30, Fill = 0.6f });
        Step();

        var green = Rgba.Hex(0x00FF00);
        Assert.Equal(
            [('a', 30, Rgba.White), ('b', 30, green), ('c', 16, green), ('d', 30f, Rgba.White)],
            Paint().Placed.Select(glyph => (glyph.Character, glyph.Size, glyph.Colour)));
    }

    [Theory]
    [InlineData("Headmaster", 150, 0, null)]
    [InlineData("Headmaster", 85, 0, "is shrunk")]
    [InlineData("The headmaster's long speech to the whole school", 60, 0, "does not fit")]
    [InlineData("Headmaster", 200, 1050, "is cut off")]
    [InlineData("text_12", 200, 0, "raw key")]
    public void TheAuditFindsWhatShrinkingCannotSave(string text, float width, float x, string? fault)
    {
        Master.Add(new Label("", text).Sized(width, 30).Pin(Anchor.Centre, x));
        // This text looks like a raw key too, but its view is not shown, so it must not add to the
        // count.
        Master.Add(new View("Hidden", isShown: false).With(new Label("", "text_1")));

        var faults = LayoutAudit.Inspect();

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        // Without an expected fault the list is empty, so this check never runs with a null text.
        Assert.All(faults, line => Assert.Contains(fault!, line));
    }

    [Fact]
    public void FittedLabelsFollowAChangeOfTypeface()
    {
        var label = Master.Add(new Label("", "Double it") { FontSize = 10 });
        Step();

        // The new metrics make each character as wide as the font size, so the nine characters of
        // "Double it", space included, take 9 * 10 = 90. The step before this one lets the label
        // settle on the old width first.
        UiRoot.Current.TextMetrics = new SquareLetters();
        Step();

        Assert.Equal(90, label.Width, 2);
    }

    [Fact]
    public void AStillFrameUnderThePointerAllocatesNothing()
    {
        var list = Master.Add(new ScrollView().Sized(300, 300));
        list.Content.AsColumn().With(NotingButton("Button").With(new Label("", "<color=red>Buy</color>")));
        var painter = Paint();
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Mouse.Frame(Middle + new Vector2(0, 120));
            UiRoot.Current.Paint(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may still allocate, for instance when the pointer first enters the
        // button; the second is the still frame that counts.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private sealed class SquareLetters : ITextMetrics
    {
        public float Advance(char character) => 1;
    }
}
