using Ironbell.Cards;
using Ironbell.Guide.Incidents;
using Ironbell.Guide.Tasks;
using Ironbell.Guide.Tutorial;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Students;

/// <summary>A pupil of the school, from the bus to the barracks.</summary>
public sealed partial class Student : Trainee
{
    private const float SlowestWalk = 9;
    private const float FastestWalk = 11;
    private const int DropOutCost = 100;

    private static readonly string[] Luggage = ["DJ_01_SPINE_MADAI", "DJ_02_RHAND_LGXIANG"];

    private RE_StudentRoutine _routine = null!;
    private RE_StudentSpecial _special = null!;
    private RE_Leave _leave = null!;
    private RE_Dropout _dropout = null!;
    private Wardrobe _wardrobe = null!;

    /// <summary>Which of the two templates it was made from.</summary>
    public int Sex { get; set; }

    /// <summary>It is enrolled, and holds a bed.</summary>
    public bool IsRegistered { get; private set; }

    private static GameDataManager Data => GameDataManager.instance;

    public override void Init()
    {
        base.Init();
        property = Property.Default;
        IsRegistered = IsInRoom = IsInSchool = false;
        ChooseBody();
        SetObjectShow(Dice.Pick(Luggage));
    }

    /// <summary>Puts a saved student back in its bedroom; one whose bed is gone stays a newcomer.</summary>
    public void InitBySaveData(StudentData data)
    {
        Init();
        if (GameManager.GetInstance().GetItem(data.registerUid) is not { } bed)
        {
            return;
        }

        TakeBed(data.registerUid);
        property.SetProperty(data.property);
        IsInRoom = IsInSchool = true;
        Sex = data.sex;

        // From the bed's middle the nearest open ground may lie beyond the wall.
        Node.Position = PathManager.WalkGrid.Nearest((GameManager.GetInstance().GetPoint(data.registerUid)?.walkPoint ?? bed.FocusTransform).Position);
        SetObjectShow(EmptyHands);
        CheckBuff();
        CheckEventPriority();
    }

    public void Register()
    {
        TakeBed(GameManager.GetInstance().RoleRegisterPoint(ItemID.Chuang, RoleId));
        Earn(CardSystem.CardInComeType.Admission, Config.STUDENT_RUXUE_MONEY, "text_7");
        EventManager.OnStudentRegister.BroadCastEvent();
        CheckEventPriority();
        updateSaveData();
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    /// <summary>Graduates: pays the school, frees the bed and runs off to the parade.</summary>
    public void BiYe()
    {
        if (!IsRegistered)
        {
            return;
        }

        PuffIfSeen();
        SetIsRun(true);
        ShowDialogBubble(DialogBubbleType.FinishSchool);
        Earn(CardSystem.CardInComeType.Graduation, Config.STUDENT_BIYE_MONEY, "text_9");
        GiveUpBed();
        _leave.IsGraduation = true;
        CallAwayTo(_leave);
        Data.GetMapData().graduationNum++;
        TaskManager.instance.UpdateNormalTask(TaskType.Graduation, 1);
        GuideManager.Offer(GuideManager.GuideId.BiYe);
        EventManager.OnStudentBiYe.BroadCastEvent(true);
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    public bool IsGraduation() => _leave.IsGraduation;

    public JunYingID GraduationJunYingId() => _leave.TargetJunYingid;

    /// <summary>Sets off to drop out; until <see cref="tuiXue"/> the player can still win it back.</summary>
    public void DropOutWaiting()
    {
        if (IsRegistered)
        {
            CallAwayTo(_dropout);
        }
    }

    /// <summary>Drops out, at a cost to the school.</summary>
    public void tuiXue()
    {
        if (!IsRegistered)
        {
            return;
        }

        ShowDialogBubble(DialogBubbleType.LeaveSchool);
        Data.CostMoney(DropOutCost);
        GiveUpBed();
        _wardrobe.IsCivilian = true;
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, -DropOutCost, "text_8");
        EventManager.OnStudentTuiXue.BroadCastEvent(true);
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    /// <summary>Is won back from dropping out, in fair health and spirits.</summary>
    public void FuXue()
    {
        property.Mood = property.Health = Config.STUDENT_PORPERTY_INIT;
        updateSaveData();
        if (m_CurrentRE == _routine)
        {
            // It is still on its way out of a room: that visit must end properly, or the room would count it for ever.
            _routine.PrepareExit(null);
        }
        else
        {
            SetRoomTarget(RoomID.BedRoom);
            SetRoleEvent(_routine);
        }
    }

    public override void StartSE(SpecialBad specialBad)
    {
        (_special.SpecialBad, IsInSpecialEvent) = (specialBad, true);
        TransitionToEvent(_special);
    }

    /// <summary>One who has meanwhile been called to the parade or the gate goes on there: its group is waiting for it.</summary>
    public override void EndSE()
    {
        if (IsInSpecialEvent)
        {
            IsInSpecialEvent = false;
            m_CurrentRE!.PrepareExit(m_CurrentRE == _special ? _routine : null);
        }
    }

    public override bool IsIdle() => base.IsIdle() && !GameManager.GetInstance().DropoutStudents.Contains(this);

    public bool isCanChangeRE() => m_CurrentRE!.IsCanChangeRE();

    public void SetIsRun(bool isRun)
    {
        var walk = Dice.Range(SlowestWalk, FastestWalk) * CardSystem.SpeedFactor;
        AI.SetPace(isRun ? 2 * walk : walk, briskness: isRun ? 10 : 5);

        // Runners push walkers aside.
        AI.RightOfWay = 0.5f + (isRun ? AI.TopSpeed / 25 * 0.3f : 0);
    }

    /// <summary>Blushes.</summary>
    public void StartLianHong() => _wardrobe.IsBlushing = true;

    public void EndLianHong() => _wardrobe.IsBlushing = false;

    /// <summary>Undresses for the shower.</summary>
    public void StartTuoYiFu()
    {
        _wardrobe.IsUndressed = true;
        GuideManager.Offer(GuideManager.GuideId.SlidePanel);
    }

    public void ChangeForSwimming() => _wardrobe.IsUndressed = true;

    public void EndTuoYiFu() => _wardrobe.IsUndressed = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetIsRun(false);
        (_routine, _special, _leave, _dropout) = (new(this), new(this), new(this), new(this));
        m_CurrentRE = _routine;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetRoomTarget(IsRegistered ? RoomID.BedRoom : RoomID.RegisterRoom);
        _routine.OnEnter();
    }

    private static void Earn(CardSystem.CardInComeType kind, float fee, string textKey)
    {
        var money = CardSystem.GetInCome(kind) * fee;
        Data.AddMoney(money);
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, money, textKey);
    }

    private void CallAwayTo(RoleEvent farewell)
    {
        IsInSpecialEvent = false;
        TransitionToEvent(farewell);
    }

    private void ChooseBody()
    {
        var chosen = Dice.Pick(Node.Children);
        foreach (var body in Node.Children)
        {
            body.Active = body == chosen;
        }

        UseModel(chosen);
        _wardrobe = chosen.FindBelow<Wardrobe>()!;
        _wardrobe.IsCivilian = true;
    }

    private void TakeBed(uint bedPoint) => (RegisterPointUid, IsRegistered, _wardrobe.IsCivilian) = (bedPoint, true, false);

    private void GiveUpBed()
    {
        Data.RemoveStudent(RegisterPointUid);
        (RegisterPointUid, IsRegistered) = (0, false);
    }

    /// <summary>A graduate may still finish using an item; without a bed it has no record to write.</summary>
    private void updateSaveData()
    {
        if (RegisterPointUid != 0 && !Data.IsOpeningTutorial())
        {
            Data.UpdateStudentData(RegisterPointUid, property.ToArray(), Sex);
        }
    }
}
