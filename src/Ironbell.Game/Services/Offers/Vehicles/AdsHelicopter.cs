/*
 * Plays a landing and a take-off around the base class's wait, swapping blades for discs and fog
 * on or off at each stage. The end of the arrival clip calls Arrive, whose Settle routine waits
 * before it opens the tap. PlayOut restarts the base's wait, and its SpinUp routine changes the
 * rotors back for flight. Both directions share one looping speaker, held in a field.
 */
using Ironbell.Engine.Animation;
using Ironbell.Engine.Audio;
using Ironbell.UI.Audio;

namespace Ironbell.Services.Offers.Vehicles;

/// <summary>A helicopter that lands with an offer. In flight its rotors are blurred discs, their shadows; on the ground they are blades.</summary>
public sealed class AdsHelicopter : AdsBehaviourBase
{
    public const string ResPath = "Prefabs/AdsObjs/Helicopters/直升机";

    private const float FogSeconds = 1;
    private const float SpinUpSeconds = 0.3f;

    private Speaker? audio;

    public required Animator helicoptersFan { get; init; }
    public required Node fan { get; init; }
    public required Node smalFan { get; init; }
    public required Node fanShadow { get; init; }
    public required Node smallFanShadow { get; init; }
    public required Node fogParticle { get; init; }
    public required AudioManager.SoundName comeSound { get; init; }
    public required AudioManager.SoundName leaveSound { get; init; }

    public override void PlayIn()
    {
        SetOtherStatus(true);
        ani.Set(Status, Arriving);
        SetFogStatus(false);
        Loop(comeSound);
    }

    public override void PlayOut()
    {
        SetFogStatus(true);
        helicoptersFan.Set(Status, Leaving);
        ani.Set(Status, Leaving);
        Loop(leaveSound);
        base.PlayOut();
        // The blades stay visible at first: SpinUp clears the fog after 1 second and shows the
        // discs after 1 + 0.3 = 1.3 seconds.
        SetOtherStatus(false);
        Run(SpinUp());
    }

    protected override void AddAniEvent()
    {
        // The base adds its own cue for the end of this clip, so both calls are made there, this
        // one first.
        AddEvent(ani, levelAniName, StopAudio, ClipEnd);
        SetFogStatus(false);
        base.AddAniEvent();
    }

    protected override void Arrive()
    {
        helicoptersFan.Set(Status, Arriving);
        SetOtherStatus(false);
        SetFogStatus(true);
        // Settle makes the base call, so the tap opens and the arrival is broadcast one second
        // after the clip ends.
        Run(Settle());
    }

    private void SetOtherStatus(bool isOpen)
    {
        fanShadow.Active = smallFanShadow.Active = isOpen;
        fan.Active = smalFan.Active = !isOpen;
    }

    private void SetFogStatus(bool isOpen) => fogParticle.Active = isOpen;

    /// <summary>The speaker goes back to the pool, where it may soon be somebody else's.</summary>
    private void StopAudio()
    {
        AudioManager.GetInstance().StopSound(audio);
        audio = null;
    }

    private void Loop(AudioManager.SoundName sound)
    {
        // The field holds one speaker, so the earlier loop must stop before its reference is
        // overwritten.
        StopAudio();
        audio = AudioManager.GetInstance().PlaySound(sound, tran, isLoop: true);
    }

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(FogSeconds);
        StopAudio();
        SetFogStatus(false);
        base.Arrive();
    }

    private IEnumerator<Wait> SpinUp()
    {
        yield return Wait.Seconds(FogSeconds);
        SetFogStatus(false);
        yield return Wait.Seconds(SpinUpSeconds);
        SetOtherStatus(true);
    }
}
