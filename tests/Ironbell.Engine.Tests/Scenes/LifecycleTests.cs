/*
 * Pins down which hooks run, and in what order, as nodes are added, hidden, destroyed, held and
 * kept. Probes write their hooks into one diary; a test changes the tree, steps the stage and
 * compares. AssertDiary empties the diary after comparing, so each check covers what happened
 * since the last.
 */
namespace Ironbell.Engine.Tests.Scenes;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _diary = [];

    [Fact]
    public void HiddenChildrenAreCreatedFirstAndStartWhenActivated()
    {
        var room = Probed("room").With(Probed("bed").Inactive().As(out var bed));
        Assert.Empty(_diary);

        Stage.Scenes.Add(room);
        Step();
        // The inactive bed is created, and before its parent, but gets neither shown nor start
        // until it is activated.
        AssertDiary("bed create", "room create", "room shown", "room start", "room update");

        bed.Active = true;
        Step();
        AssertDiary("bed shown", "bed start", "bed update", "room update");

        room.Active = false;
        Step();
        AssertDiary("room hidden", "bed hidden");
    }

    [Fact]
    public void ADestroyedNodeLeavesItsParentAtOnceAndDiesAtTheEndOfTheFrame()
    {
        var list = Stage.Scenes.Add(new Node("list").With(Probed("row").As(out var row)));
        Step();
        _diary.Clear();

        row.Destroy();
        Assert.Empty(list.Children);
        // Between Destroy and the end of the frame the node is out of the tree yet still alive, so
        // hooks may still use it.
        Assert.True(row.IsAlive());

        Step();
        AssertDiary("row hidden", "row destroy");
        Assert.False(row.IsAlive() || row.Get<Probe>().IsAlive());
        Assert.Null(Stage.Scenes.FindActive<Probe>());
    }

    [Fact]
    public void AFailingHookIsLoggedAndLaterComponentsStillRunInOrder()
    {
        // Added first but ordered last, so running after the faulty probe shows that RunOrder
        // decides, and that the exception did not cut the pass short.
        Stage.Scenes.Add(new Node("saver").With(new Probe(_diary, RunOrder.Last)));
        Stage.Scenes.Add(new Node("faulty").With(new Probe(_diary) { Updating = () => throw new InvalidOperationException("boom") }));
        Step();
        Stage.Quit();

        Assert.Contains("boom", Assert.Single(TakeErrors()));
        Assert.Equal(["faulty update", "saver update", "faulty quit", "saver quit"], _diary[^4..]);
    }

    [Fact]
    public void AHeldSceneRunsNoHookAndKeptNodesOutliveIt()
    {
        // The library finds nothing by itself, so the scene is supplied as a template under its
        // path.
        Library.AddTemplate(SceneSet.PathOf(1), () => new Node().With(Probed("manager"), Probed("tree")));
        var load = Stage.Scenes.LoadHeld(1);
        Step(3);
        Assert.InRange(load.Progress, 0.5f, 0.9f);
        Assert.Empty(_diary);

        load.Release();
        Step();
        // Must come before Unload, which destroys what still belongs to the scene; here that is
        // the tree alone.
        Stage.Scenes.Keep(Stage.Scenes.FindActive("manager")!);
        Stage.Scenes.Unload(1);
        Step();

        Assert.NotNull(Stage.Scenes.FindActive("manager"));
        Assert.Equal(["tree destroy"], _diary.Where(line => line.EndsWith("destroy")));
    }

    [Fact]
    public void WorldPosesFollowAMovedAncestor()
    {
        var car = new Node().With(new Node().With(new Node().At(new(0, 0, 2)).As(out var seat)));
        // Reading the pose before the move matters: a world pose remembered from here would be
        // stale below.
        Assert.Equal(new Vector3(0, 0, 2), seat.Position);

        car.At(new(10, 0, 0), yaw: 90);

        // A yaw of 90 turns the offset (0, 0, 2) into (2, 0, 0), and the car's 10 makes 12.
        Assert.Equal(0, Vector3.Distance(new(12, 0, 0), seat.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, seat.Forward), 1e-4f);
    }

    private Node Probed(string name) => new Node(name).With(new Probe(_diary));

    private void AssertDiary(params string[] lines)
    {
        Assert.Equal(lines, _diary);
        _diary.Clear();
    }
}
