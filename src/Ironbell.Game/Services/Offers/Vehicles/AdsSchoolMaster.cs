/*
 * Alternates between a random idle pose and the phone call that brings the offer. The base's wait
 * ends in PlayIn, which shows the phone and starts the call, and the arrival clip then opens the
 * tap. PlayOut returns him to an idle pose and starts the next wait.
 */
using Ironbell.UI.Audio;

namespace Ironbell.Services.Offers.Vehicles;

/// <summary>The headmaster, who stands about until a call brings him the first money offer.</summary>
public sealed class AdsSchoolMaster : AdsBehaviourBase
{
    public const string ResPath = "Prefabs/AdsObjs/SchoolMasters/XiaoZhang";

    /// <summary>The last of his idle poses, which start at 1.</summary>
    public const int Phoning = 4;

    public const int TakingTheCall = 5;

    public required Dictionary<MapID, Vector3> _startPos { get; init; }
    public required AudioManager.SoundName callSound { get; init; }
    public required Node cellPhone { get; init; }

    public int randomStatus { get; private set; }

    public override void Init(Node content)
    {
        base.Init(content);
        Idle();
    }

    public override void ResetPosition()
    {
        startPos = _startPos[Global.curMapID];
        base.ResetPosition();
    }

    public override void PlayIn()
    {
        AudioManager.GetInstance().PlaySound(callSound, tran);
        cellPhone.Active = true;
        ani.Set(Status, TakingTheCall);
    }

    public override void PlayOut()
    {
        Idle();
        base.PlayOut();
    }

    /// <summary>
    /// Time 0 makes the cue due as soon as the clip plays, so he can be tapped during it. No
    /// leaving cue is added; PlayOut alone restarts the wait.
    /// </summary>
    protected override void AddAniEvent() => AddEvent(ani, aniArriveName, Arrive, 0);

    private void GetRandomIdleStatus(out int status)
    {
        // The upper bound is exclusive, so this draws 1 to 4; only 4 keeps the phone in view.
        status = Dice.Range(1, Phoning + 1);
        cellPhone.Active = status == Phoning;
    }

    private void Idle()
    {
        GetRandomIdleStatus(out var status);
        ani.Set(Status, randomStatus = status);
    }
}
