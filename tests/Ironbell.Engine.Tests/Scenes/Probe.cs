/*
 * Serves as the test component whose hooks leave lines such as "room start". Probes given the same
 * list record their order relative to one another; the constructor's order sets when they run.
 */
namespace Ironbell.Engine.Tests.Scenes;

/// <summary>Writes each of its hooks into a shared diary.</summary>
internal sealed class Probe(List<string> diary, int order = RunOrder.Default) : Component
{
    public Action? Updating { get; init; }

    public override int Order => order;

    protected override void OnCreate() => Note("create");

    protected override void OnShown() => Note("shown");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        // Noted before Updating is called, so an update that throws still shows in the diary.
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => diary.Add($"{Node.Name} {hook}");
}
