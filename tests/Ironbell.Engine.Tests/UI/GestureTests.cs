/*
 * Checks how pointer input is shared out between the interface and the targets in the world. The
 * constructor places a camera and two targets on the stage, each test drives the inherited mouse,
 * and the outcome is read from the inherited diary or from the current gesture state.
 */
namespace Ironbell.Engine.Tests.UI;

public sealed class GestureTests : UiTest
{
    private readonly TapTarget _near;

    public GestureTests()
    {
        Stage.Scenes.Add(new Node().With(new Camera()));
        // The far target is added first, so the order of adding cannot explain why the near one
        // gets the tap.
        AddTarget("far", 40);
        _near = AddTarget("near", 20);
    }

    [Fact]
    public void ATapReachesTheNearestEnabledTargetAndADragReachesNone()
    {
        Gestures.Current.Tapped += _ => Heard.Add("tap");

        Mouse.Click(Middle);
        _near.Enabled = false;
        Mouse.Click(Middle);
        // This click misses both targets and so adds just the last "tap"; the drag after it adds
        // nothing.
        Mouse.Click(Middle / 2);
        Mouse.Drag(Middle - new Vector2(30, 0), Middle);

        Assert.Equal(["tap", "near", "tap", "far", "tap"], Heard);
    }

    [Fact]
    public void TheClickThatRemovesACoverDoesNotReachTheWorld()
    {
        var guide = Stage.Scenes.Add(new UiLayer("Guide", LayerOrder.Guide).With(new Box().Cover()));
        Gestures.Current.Tapped += _ => guide.Enabled = false;

        // The tap handler takes the cover away during this very click, so a target looked up
        // afterwards would already lie open. The empty diary shows that the click stays with the
        // cover.
        Mouse.Click(Middle);
        Assert.Empty(Heard);
        Mouse.Click(Middle);
        Assert.Equal(["near"], Heard);
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(0, false)]
    public void OnlyWhatBeginsBesideTheInterfaceMovesTheWorld(float x, bool moves)
    {
        // With x at 0 the pointer starts on this box of 100 units, with 300 it starts beside it.
        Master.Add(new Box().Sized(100));
        var start = Middle + new Vector2(x, 0);

        Mouse.Wheel(start, -1);
        Assert.Equal(moves, Gestures.Current.WorldPinch > 1);

        Mouse.Frame(start, isDown: true);
        Mouse.Frame(start + new Vector2(0, 200), isDown: true);
        AssertNear(new(0, moves ? 200 : 0), Gestures.Current.WorldDrag);
    }

    private TapTarget AddTarget(string name, float depth)
    {
        var target = Stage.Scenes.Add(new Node(name).At(new(0, 0, depth), yaw: 30)).Attach(new TapTarget { Area = Box3.Around(default, new(10)) });
        target.Tapped += Note(name);
        return target;
    }
}
