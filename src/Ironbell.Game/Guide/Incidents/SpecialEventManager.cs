/*
 * Turns the rows of two config tables into shuffled candidates and carries one chosen event from
 * its start to a success or failure dialog. ResetSEManager fills the lists and has to run before
 * StartGoodSE or StartBadSE can find anything. A start goes through StartFirstOf, resetSE and
 * RunSE, which set the shared _curSpecial, _curStep, _timer and State. From then on each call of
 * Running counts a second, and NextStep ends the event, by the player's success or by the timeout,
 * and leaves State at Wait.
 */
using Ironbell.Cards;
using Ironbell.Simulation;
using Ironbell.UI.Effects;
using Ironbell.UI.Incidents;
using static Ironbell.UI.MainScreen.UIMainUICtrl;

namespace Ironbell.Guide.Incidents;

/// <summary>Chooses, starts and times the special events (SE). It only acts while <see cref="GameManager.SpecialEvent"/> drives it.</summary>
public sealed partial class SpecialEventManager : SingletonBase<SpecialEventManager>
{
    public const string MarkPath = "Prefabs/SERole/Gantanhao";

    private const float MarkHeight = 3.5f;

    private readonly List<SpecialGood> _specialGoods = [];
    private readonly List<SpecialBad> _specialBads = [];

    /// <summary>The kinds of buff that good events have left, and that are still running.</summary>
    private readonly List<SpecialAwardType> _goodBuffTyps = [];

    /// <summary>
    /// Null until the first event starts; afterwards it holds the latest one, also when that is
    /// over.
    /// </summary>
    private SpecialBase? _curSpecial;
    private SEStep _curStep;
    private int _timer;

    public SpecialEventRunState State { get; set; }

    /// <summary>The exclamation mark over a bad event.</summary>
    public Node GanTanHao { get; private set; } = null!;

    /// <summary>
    /// Follows _curSpecial, so showing and hiding address the same notice only while the event
    /// stays the same.
    /// </summary>
    private LeftUIName Notice => _curSpecial?.type == SpecialEventType.Good ? LeftUIName.GoodNews : LeftUIName.BadNews;

    /// <summary>Lists the candidates of the present map, in a random order.</summary>
    public void ResetSEManager()
    {
        if (_curSpecial is not null)
        {
            HideAllSigns();
        }

        var (tables, campus) = (GameConfigManager.instance, GameManager.GetInstance());
        State = SpecialEventRunState.Idle;
        // A row gives one candidate for each building kind it lists: three ids make three
        // candidates. The building itself is picked only at the start.
        Refill(_specialGoods, from row in tables.GoodSpecialConfig from kind in row.buildingIds select new SpecialGood(row, (BuildingID)kind));
        // Here the building is fixed now: a row whose kind stands twice on the campus gives two
        // candidates.
        Refill(_specialBads,
            from row in tables.BadSpecialConfig from site in campus.GetBuildings((BuildingID)row.buildingId) select new SpecialBad(row, site));
        _goodBuffTyps.Clear();
    }

    public void StartGoodSE() => StartFirstOf(_specialGoods);

    public void StartBadSE() => StartFirstOf(_specialBads);

    /// <summary>One second of the running event. Its failure does not break in on a card window.</summary>
    public void Running()
    {
        // The timer goes on behind an open card window; only the failure is held back. With an
        // interval of 60 and a window open from second 55 to 70, the event fails at 71.
        if (++_timer >= Config.SPECIAL_INTERVAL && !CardSystem.CardIsOpen)
        {
            _timer = 0;
            NextStep(isSuccess: false);
        }
    }

    public void ShowSEDialog()
    {
        if (_curSpecial is not null)
        {
            EventManager.OnShowDialog.BroadCastEvent(GetDomain(_curStep));
        }
    }

    public void RemoveBuffType(SpecialAwardType type) => _goodBuffTyps.Remove(type);

    public void NextStep(bool isSuccess)
    {
        // The notice is up only during the Normal step, so a later step has none to hide.
        if (_curStep == SEStep.Normal)
        {
            EventManager.OnLeftUIHide.BroadCastEvent(Notice);
        }

        (State, _curStep) = (SpecialEventRunState.Wait, isSuccess ? SEStep.Success : SEStep.Fail);
        // The dialog is built from _curStep, which must therefore be set first.
        ShowSEDialog();
    }

    protected override void Init() => GanTanHao = EffectManager.GetInstance().Node.Add(Assets.Build(MarkPath).Inactive());

    private static void Refill<T>(List<T> candidates, IEnumerable<T> fresh)
    {
        candidates.Clear();
        candidates.AddRange(fresh);
        Global.Shuffle(candidates);
    }

    private void HideAllSigns()
    {
        foreach (var notice in Enum.GetValues<LeftUIName>())
        {
            Log.Info($"step:{notice}");
            EventManager.OnLeftUIHide.BroadCastEvent(notice);
        }

        GanTanHao.Active = false;
    }

    private void StartFirstOf<T>(List<T> candidates)
        where T : SpecialBase
    {
        // Takes the first candidate that can trigger now. From [A, B, C] with A blocked, B starts
        // and the list becomes [A, C, B]. If none can, PrePare marks the event as still due.
        if (candidates.Find(candidate => candidate.isCanTrigger()) is not { } chosen)
        {
            State = SpecialEventRunState.PrePare;
            return;
        }

        // To the back of the line, so that the candidates take turns.
        candidates.Remove(chosen);
        candidates.Add(chosen);
        _curSpecial = chosen;
        resetSE();
    }

    private void resetSE()
    {
        _curSpecial!.ResetAward(_goodBuffTyps);
        _curStep = SEStep.Normal;
        RunSE();
        // RunSE falls back to Idle when a bad event finds no point, and then no notice may appear.
        if (State == SpecialEventRunState.Running)
        {
            EventManager.OnLeftUIShow.BroadCastEvent(Notice, Config.SPECIAL_INTERVAL);
        }
    }

    private void RunSE()
    {
        (_timer, State) = (0, SpecialEventRunState.Running);
        switch (_curSpecial)
        {
            case SpecialGood good:
                good.GetTargetBuilding()?.StartGoodSE();
                break;
            // GetBadSEPoint is asked once, in the guard; a null result drops to the next case,
            // which gives the event up.
            case SpecialBad bad when bad.building.GetBadSEPoint() is { } point:
                // Set before the roles start, so that the event they are handed already carries
                // its point.
                bad.hannpenPoint = point;
                (GanTanHao.Position, GanTanHao.Active) = (point.Position with { Y = MarkHeight }, true);
                bad.GetTargetRoles().ForEach(role => role.StartSE(bad));
                break;
            case SpecialBad bad:
                Log.Warning($"{bad.building.id}:没有找点事件点");
                State = SpecialEventRunState.Idle;
                break;
        }
    }

    private Dialog.DialogInfoDomain GetDomain(SEStep step)
    {
        // Needs a current event, which ShowSEDialog checks before it calls.
        var (dialog, award) = _curSpecial!.At(step);
        return new(dialog.title, dialog.des, dialog.okBtnText, dialog.adBtnText, (int)step, award.type, award.value, award.des, dialog.imageId);
    }
}
