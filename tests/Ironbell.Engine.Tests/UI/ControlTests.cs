/*
 * Drives buttons, toggles, lists and bars as a user would and checks what they report and where
 * they stand. Controls are added to Master and worked by Mouse or by their own members; callbacks
 * made with Note fill Heard, whose order is asserted. Steps let layout and motion settle before
 * positions are read.
 */
namespace Ironbell.Engine.Tests.UI;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AClickRunsBoundActionsThenTheListenersFromBeforeIt()
    {
        var button = Master.Add(NotingButton("bound"));
        // Replacing the listeners during the click does not affect that click: "old" still runs,
        // and "new" is first heard on the second one.
        button.Clicked.Bind(() => button.Clicked.Replace(Note("new")));
        button.Clicked.Add(Note("old"));

        Mouse.Click(button);
        Mouse.Click(button);
        (button.IsEnabled, button.TakesClicks) = (false, true);
        Mouse.Click(button);
        (button.IsEnabled, button.TakesClicks) = (true, false);
        // Either switch alone blocks a click, whether it comes from the mouse or from code.
        button.Click();

        Assert.Equal(["bound", "old", "bound", "new"], Heard);
    }

    [Fact]
    public void TogglesOfASetGoOffBeforeOnAndAClickNeverLeavesNoneOn()
    {
        var set = Master.Add(new Widget().AsRow().With(new ToggleSet())
            .With(new Toggle("a").Sized(80).As(out var a), new Toggle("b").Sized(80).As(out var b)));
        foreach (var toggle in set.Require<ToggleSet>().Toggles)
        {
            toggle.TurnedOn.Add(Note($"{toggle.Name} on"));
            toggle.TurnedOff.Add(Note($"{toggle.Name} off"));
        }

        // Turning b on by code is reported like a click. The first click on a then reports "b off"
        // before "a on", and the second changes nothing.
        b.IsOn = true;
        Step();
        Mouse.Click(a);
        Mouse.Click(a);

        Assert.Equal(["b on", "b off", "a on"], Heard);
    }

    [Fact]
    public void CaptionsKeepOutOfBoxesAndPicturesButNotOfBackdropsPassingSignsOrWhatAListHides()
    {
        var pill = Master.Add(new Box("Pill").Sized(100, 40).Pin(Anchor.TopLeft, 10, -10));
        Master.Add(new Box("Backdrop").Cover());
        Master.Add(new Widget("Sign") { IgnoresPointer = true }.With(new Picture("Finger").Sized(60)));
        Master.Add(new Box("Frame") { Colour = Rgba.Clear }.Sized(300));
        var list = Master.Add(new ScrollView().Sized(200, 240));
        list.Content.AsColumn().With([.. Enumerable.Range(0, 30).Select(i => new Box($"{i}").Sized(200, 80))]);
        Step();

        var surfaces = new List<Box2>();
        UiRoot.Current.CollectSurfaces(surfaces, UiRoot.ScreenSize);
        // The margin of 0.01 absorbs rounding, so boxes cut off at the list's edge still count as
        // inside it.
        var (inList, elsewhere) = (surfaces.FindAll(list.ScreenArea.Grown(0.01f).Contains), surfaces.FindAll(area => !list.ScreenArea.Grown(0.01f).Contains(area)));
        Assert.Equal([pill.ScreenArea], elsewhere);
        // A height of 240 shows three boxes of 80; a fourth may show in part.
        Assert.InRange(inList.Count, 3, 4);
    }

    [Fact]
    public void AListIsWheeledAndFlungWithoutClickingAndHidesWhatLiesOutsideIt()
    {
        var list = Master.Add(new ScrollView().Sized(200, 240));
        list.Content.AsColumn().With([.. Enumerable.Range(0, 30).Select(i => NotingButton($"{i}"))]);
        Step();
        // The list reaches 120 below the middle, so a button laid out 160 below it must not be
        // hit.
        Assert.Null(UiRoot.Current.HitTest(Middle - new Vector2(0, 160)));

        Mouse.Wheel(Middle, -1);
        // The list uses up the wheel turn, so the world's zoom stays at 1.
        Assert.Equal(1, Gestures.Current.WorldPinch);
        Step(50);
        Assert.Equal(130, list.Distance, 1);

        Mouse.Drag(Middle, Middle + new Vector2(0, 100));
        Step(200);
        // The drag alone would give 130 + 100 = 230; what lies beyond is the fling. The drag
        // begins and ends over buttons, yet none may count it as a click.
        Assert.InRange(list.Distance, 260, 600);
        Assert.Empty(Heard);

        // The last button lies out of view until the list has scrolled to its end, which the share
        // of 0 confirms.
        Mouse.Click(list.Content.Child<Widget>("29"));
        Assert.Equal(["29"], Heard);
        Assert.Equal(0, list.ShareLeft, 3);
    }

    [Fact]
    public void ABarMovesToItsClampedValueOverItsDuration()
    {
        var bar = Master.Add(new ProgressBar { Bar = new Box(), Duration = 10 * Frame });
        bar.SetRange(0, 200);
        bar.Jump(100);

        // 999 is clamped to 200. From a fill of 0.5 to 1, half the duration gives 0.75, and the
        // eleventh frame is past the end.
        bar.Value = 999;
        Step(5);
        Assert.Equal(0.75f, bar.Bar.Fill, 3);
        Step(6);
        Assert.Equal(1, bar.Bar.Fill);

        // NaN passes through ordinary comparisons, so it has to end up as an empty bar.
        bar.Jump(float.NaN);
        Assert.Equal(0, bar.Bar.Fill);
    }
}
