/*
 * Runs the journey between two scenes behind a popup. SetLevelID records the level and the
 * direction, OnShowStart writes the texts from them, and OnShowFinish starts the tips and the
 * Change routine. Change loads the new scene held back, shuts down the old side, swaps the scenes,
 * waits until the new side is ready and hides the popup. It reads the direction at several stages,
 * so that has to stay the same until the popup hides.
 */
using Ironbell.Battle;
using Ironbell.Campus.Time;
using Ironbell.Simulation;

namespace Ironbell.Foundation.Loading;

/// <summary>Covers the change between the campus and a battle scene of its own. No flow opens it: battles are fought in the campus scene.</summary>
public sealed class ChangeScene : Component
{
    public const int BattleSceneIndex = 2;

    /// <summary>
    /// Equals the number of MapID.JunShi, so the way back leads to that map.
    /// </summary>
    private const int CampusSceneIndex = 1;
    private const int BattleHour = 12;
    private const float BuiltProgress = 0.9f;
    private const float PollSeconds = 0.1f;

    private int _levelID;
    private bool _isGoToBattle;

    /// <summary>The text key of the headline.</summary>
    public required string changingStr { get; init; }

    public required Label ChangingText { get; init; }

    /// <summary>Says which way the journey goes.</summary>
    public required Label DoingText { get; init; }

    public required Label MapName { get; init; }

    public required Label TipText { get; init; }

    private static SceneSet Scenes => Stage.Current.Scenes;

    private static View BattleView => UiRoot.Current.Master!.Child<View>(BattleManager.ViewName);

    public void SetLevelID(int levelID, bool isGoToBattle) => (_levelID, _isGoToBattle) = (levelID, isGoToBattle);

    public void OnShowStart()
    {
        var texts = TextManager.instance;
        DoingText.Text = _isGoToBattle ? texts.GetTextByCN("正在前往") : texts.GetTextByCN("正在返回");
        MapName.Active = _isGoToBattle;
        // Level 3 reads as the word followed by 3, with a space between them only in English.
        MapName.Text = texts.GetTextByCN("关卡") + (texts.language == "en" ? " " : "") + _levelID;
    }

    public void OnShowFinish()
    {
        // Rotate has no end while there are several tips, so routines of an earlier showing must
        // stop before new ones write to the same label.
        StopRoutines();
        ChangingText.Text = TextManager.instance.GetString(changingStr);
        Run(Change());
        Run(LoadingTips.Rotate(LoadingTips.Choose(GameDataManager.instance.GetMinProperty()), tip => TipText.Text = tip));
    }

    private static void LeaveCampus()
    {
        var clock = TimeManager.GetInstance();
        // The master UI holds the battle view and has to outlive the campus scene, which Change
        // unloads later.
        Scenes.Keep(UiRoot.Current.Master!);
        GameManager.GetInstance().StopRoutines();
        // AwaitCampus waits for Spawner.IsInit; a flag left true could end the way back before the
        // campus is set up again.
        Spawner.IsInit = GameManager.IsInit = false;
        clock.ResetManager();
        clock.SetHourImmediate(BattleHour);
        clock.SetTimePause(true);
        EventManager.OnResetUI.BroadCastEvent();
        BattleView.Show(instantly: true);
        EventManager.OnShowMainUI.BroadCastEvent(false);
    }

    private static void LeaveBattle()
    {
        BattleView.Hide(instantly: true);
        EventManager.OnShowMainUI.BroadCastEvent(true);
        TimeManager.GetInstance().SetTimePause(false);
    }

    private static IEnumerator<Wait> AwaitBattle()
    {
        // Without an active BattleManager the result is null, which differs from true, so the wait
        // goes on in that case too.
        while (Scenes.FindActive<BattleManager>()?.IsStaticUnitCreated() != true)
        {
            yield return Wait.Seconds(1);
        }
    }

    private static IEnumerator<Wait> AwaitCampus()
    {
        while (!Global.IsLoadDone || !Spawner.IsInit)
        {
            Log.Info($"loading Global.IsLoadDone {Global.LoadProgress(0.5f)}");
            yield return Wait.Seconds(PollSeconds);
        }

        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> Change()
    {
        yield return Wait.Seconds(1);
        var (from, to) = _isGoToBattle ? (CampusSceneIndex, BattleSceneIndex) : (BattleSceneIndex, CampusSceneIndex);
        var load = Scenes.LoadHeld(to);
        (_isGoToBattle ? LeaveCampus : (Action)LeaveBattle)();
        while (load.Progress < BuiltProgress)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        yield return Wait.Seconds(1);
        Scenes.Unload(from);
        load.Release();
        yield return Wait.Until(() => Scenes.IsLoaded(to));
        yield return Wait.For(_isGoToBattle ? AwaitBattle() : AwaitCampus());
        ((Popup)Node).Hide();
    }
}
