/*
 * Checks how manager components come to be the one instance of their type, and how they lose that
 * place. Three private managers stand for the three cases: one that is created on demand, one that
 * is only found in the scene, and one whose creation hook does nothing. The tests attach them to
 * new nodes, step the game so that duplicates and destroyed nodes are dealt with, and compare
 * instances and Init counts. The last test restarts the game to show that static state goes with
 * it.
 */
namespace Ironbell.Game.Tests.Foundation;

public sealed class SingletonTests : IDisposable
{
    private readonly TestGame _game = SmallSchool.Game().StartWithoutScenes();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_lasting_manager_is_created_once_under_the_boot_node_and_turns_duplicates_away()
    {
        var manager = Lasting.GetInstance();
        var duplicate = Place(new Lasting());
        _game.Step();

        Assert.Same(manager, Lasting.GetInstance());
        Assert.Same(manager.Node, _game.Stage.Scenes.FindActive("BootObj/Lasting"));
        // One Init for the manager and none for the duplicate: the second copy is destroyed
        // without having been initialised.
        Assert.Equal((1, 0, true), (manager.Inits, duplicate.Inits, duplicate.IsDestroyed));
    }

    [Fact]
    public void A_scene_manager_is_only_found_and_its_duplicate_still_initialises()
    {
        Assert.Null(OfScene.GetInstance());

        var (first, duplicate) = (Place(new OfScene()), Place(new OfScene()));
        _game.Step();
        Assert.Same(first, OfScene.GetInstance());
        // Unlike the lasting kind, the duplicate counts one Init before it is gone, so an Init
        // here may run on a copy that is about to be destroyed.
        Assert.Equal((1, 1, true), (first.Inits, duplicate.Inits, duplicate.IsDestroyed));

        first.Node.Destroy();
        _game.Step();
        Assert.False(OfScene.HasInstance());
    }

    [Fact]
    public void A_manager_that_replaces_the_creation_hook_is_absent_until_asked_for()
    {
        var manager = Place(new Unclaimed());

        // The empty OnCreate leaves the placed component unregistered. GetInstance finds and
        // registers it, so this check has to come before that call.
        Assert.False(Unclaimed.HasInstance());
        Assert.Same(manager, Unclaimed.GetInstance());
        Assert.True(Unclaimed.HasInstance());

        Unclaimed.ClearDestroy();
        _game.Step();
        Assert.True(manager.IsDestroyed && !Unclaimed.HasInstance());
    }

    [Fact]
    public void The_next_game_inherits_no_manager_handler_or_setting()
    {
        var (lasting, data) = (Lasting.GetInstance(), GameDataManager.instance);
        // Would fail the test if it outlived the restart, since AddMoney below is there to raise
        // the event.
        EventManager.OnMoneyChanged.AddEventHandler(() => Assert.Fail("A handler of the previous game ran."));
        Config.RefreshRubbishFactor(10);

        _game.Restart();
        _game.Data.AddMoney(1);

        Assert.NotSame(lasting, Lasting.GetInstance());
        Assert.NotSame(data, GameDataManager.instance);
        Assert.Equal(1, Config.RubbishFactor);
    }

    private T Place<T>(T manager) where T : Component => _game.Stage.Scenes.Add(new Node()).Attach(manager);

    private sealed class Lasting : MonoSingleton<Lasting>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class OfScene : MonoSingletonAuto<OfScene>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Unclaimed : MonoSingletonAuto<Unclaimed>
    {
        protected override void OnCreate() { }
    }
}
