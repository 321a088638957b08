using Ironbell.Engine.Animation;
using Ironbell.Engine.Tweens;

namespace Ironbell.Simulation.Roles;

/// <summary>The instructor, who walks from the command post to the parade, addresses the graduates and walks back.</summary>
public sealed class JiaoGuan : Component
{
    private const string Walking = "zou";
    private const string Standing = "JIAOGUANDAIJI";
    private const string Speaking = "JIANGHUA";
    private const float TurnSeconds = 0.5f;
    private const float SecondsAfterSpeech = 5;

    private bool _isAskedToSpeak;

    /// <summary>The speech has been given.</summary>
    public bool isJiangHuaDone { get; private set; }

    public void Init()
    {
        StopRoutines();
        Node.Active = true;
        isJiangHuaDone = _isAskedToSpeak = false;
        Run(Ceremony(Node.Require<CustomAI>(), Node.FindBelow<Animator>()!));
    }

    /// <summary>Asks for the speech. The graduates may well have lined up before the instructor is there.</summary>
    public void JiangHua() => _isAskedToSpeak = true;

    private static Wait WalkTo(Node place, CustomAI ai, Animator animator)
    {
        animator.Play(Walking);
        ai.GoTo(place.Position);
        return Wait.Until(() => ai.HasArrived);
    }

    private IEnumerator<Wait> Ceremony(CustomAI ai, Animator animator)
    {
        var places = PathManager.GetInstance();
        yield return WalkTo(places.JiaoGuanPoint, ai, animator);
        Node.TurnAlong(places.JiaoGuanPoint.Forward, TurnSeconds);
        animator.Play(Standing);
        yield return Wait.Until(() => _isAskedToSpeak);

        animator.Play(Speaking);
        yield return Wait.Until(() => animator.Progress >= 1);
        animator.Play(Standing);
        isJiangHuaDone = true;
        yield return Wait.Seconds(SecondsAfterSpeech);

        yield return WalkTo(places.ZhiHuiSuoPointDict[JunYingID.Lu], ai, animator);
        Node.Active = false;
    }
}
