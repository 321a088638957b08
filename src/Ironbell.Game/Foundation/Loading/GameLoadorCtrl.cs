using Ironbell.Engine.Tweens;

namespace Ironbell.Foundation.Loading;

/// <summary>A short loading bar that a scene can carry: it fills its last tenth while the managers get ready, then removes itself.</summary>
public sealed class GameLoadorCtrl : Component
{
    private const float StartValue = 0.9f;
    private const float SecondsUntilDestroyed = 2;

    public required ProgressBar Progressor { get; init; }

    protected override void OnStart()
    {
        Progressor.Jump(StartValue);
        Run(OnProgress());
    }

    private IEnumerator<Wait> OnProgress()
    {
        yield return LoadingBar.Poll;
        while (!Global.IsLoadDone)
        {
            Progressor.Value = StartValue + Global.LoadProgress(1 - StartValue);
            yield return LoadingBar.Poll;
        }

        Progressor.Finish();
        yield return Wait.Seconds(1);

        // Hiding the node ends its routines, so a timeline does the waiting.
        new Timeline(Node).Pause(SecondsUntilDestroyed).Call(Node.Destroy);
        Node.Active = false;
        Log.Info("loading OnProgress End");
    }
}
