/*
 * Types out one line of guide text, then calls the manager's nextStep on a click or after a pause.
 * StartUp shows the dialog and starts the tween before base.StartUp makes the step active, so no
 * click arrives until there is a tween to finish. Input and Wait both read that tween to tell a
 * line still appearing from a complete one.
 */
using Ironbell.Engine.Tweens;
using Ironbell.Foundation.Loading;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>The instructor says a line. A click completes it, and a second click or a short while moves on.</summary>
public sealed class DialogGuide(string text, bool isPause) : GuideBase
{
    private const float SecondsPerCharacter = 0.0625f;
    private const float ReadingSeconds = 5;

    private Tween? _textTween;

    private bool IsRevealing => _textTween is { IsRunning: true };

    public override IEnumerator<Wait> StartUp()
    {
        // The first guide starts behind the loading screen, where nobody could read its greeting.
        yield return Until(() => !Stage.Current.Scenes.IsLoaded(LoadCtrl.SceneIndex));

        var (label, line) = (Guides.DialogText, TextManager.instance.GetString(text));
        Guides.Model.Active = Guides.Dialog.Active = true;
        (label.Text, label.Fill) = (line, 0);
        // The time grows with the line: 32 counted characters take 32 * 0.0625 = 2 seconds.
        _textTween = Tween.Value(label, 0, 1, SecondsPerCharacter * Global.GetExcludeRichString(line).Length, share => label.Fill = share)
            .Eased(Ease.Linear)
            .WhenDone(() => Guides.Continue.Active = true);
        Guides.IsPause = isPause;
        yield return After(base.StartUp());
    }

    public override void Input(Vector2 touchPosition)
    {
        if (IsRevealing)
        {
            _textTween!.Finish();
        }
        else
        {
            Guides.nextStep();
        }
    }

    public override void Finish()
    {
        base.Finish();
        _textTween?.Stop();
        Guides.Model.Active = Guides.Dialog.Active = Guides.Continue.Active = Guides.IsPause = false;
    }

    protected override IEnumerator<Wait> Wait()
    {
        // A click that completes the line ends this wait too, so the reading time counts from
        // then.
        yield return Until(() => !IsRevealing);
        yield return Pause(ReadingSeconds);
        Guides.nextStep();
    }
}
