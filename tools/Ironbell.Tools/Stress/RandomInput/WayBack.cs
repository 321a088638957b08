using Ironbell.Battle.Army;
using Ironbell.Cards;
using Ironbell.Guide.Tutorial;
using Ironbell.Guide.Tutorial.Steps;
using Ironbell.Simulation;

namespace Ironbell.Tools.Stress.RandomInput;

/// <summary>Finds soft locks: it tries to get back to a running campus with the mouse alone, as a patient player would.</summary>
public sealed class WayBack(Desk desk, Random dice)
{
    private const float SecondsPerTry = 0.4f;

    /// <summary>Enough for the whole opening tutorial, or for the longest battle.</summary>
    private const int MostTries = 600;
    private const float SecondsForAMinute = 2;
    private const int WayOutBias = 30;
    private const string SettingsButton = "MainUI/TopBar/SettingButton";

    /// <summary>These are only tried first; a way out under any other name is found too.</summary>
    private static readonly string[] WaysOut = ["Close", "Cancel", "Ok", "OK", "RefuseBtn", "CollectBtn"];

    private static bool IsWindowThoughtOpen =>
        CardSystem.CardIsOpen || HeroDataManager.instance.isHeroOpen || TroopsDataManager.instance.isTroopOpen;

    /// <summary>What still keeps the player from the campus when all tries are spent; none if there was a way back.</summary>
    public string? FindLock()
    {
        if (!desk.FinishLoading())
        {
            return "the loading screen stays";
        }

        // The tries open windows of their own, so the one that got furthest names the real obstacle.
        var furthest = (Passed: 0, Obstacle: "");
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (Obstacles().Index().FirstOrDefault(check => check.Item is not null) is not (var passed, { } obstacle))
            {
                return null;
            }

            furthest = passed >= furthest.Passed ? (passed, obstacle) : furthest;
            TrySomething();
            desk.Wait(SecondsPerTry);
        }

        return furthest.Obstacle;
    }

    /// <summary>One entry for each check, null where it passes. A check is only made when it is asked for.</summary>
    private IEnumerable<string?> Obstacles()
    {
        yield return GuideManager.IsRunning ? $"guide {GameDataManager.instance.GetGuideStepId()} waits at a {Screen.GuideStep?.GetType().Name}" : null;
        yield return Screen.Windows.LastOrDefault() is { } window ? $"{window.Name} stays open" : null;
        yield return GameManager.IsBattleRunning ? "the battle does not end" : null;
        yield return UiRoot.Current.Master?.Find(SettingsButton) is Widget button && Screen.IsReachable(button) ? null : "the main screen is out of reach";
        yield return IsWindowThoughtOpen ? "a closed window still holds the events back" : null;
        yield return Gestures.Current.ReachesTargets ? null : "the campus takes no taps";
        yield return DoesClockRun() ? null : "the clock stands still";
        yield return DoesViewMove() ? null : "the view cannot be moved";
    }

    private bool DoesClockRun()
    {
        var minutes = desk.GameMinutes;
        return desk.WaitUntil(() => desk.GameMinutes > minutes, SecondsForAMinute);
    }

    /// <summary>In any direction, since the view may be at the edge of the grounds.</summary>
    private bool DoesViewMove()
    {
        var camera = GameManager.GetInstance().MainCamera!.Node;
        var before = camera.Position;
        desk.Mouse.Drag(UiRoot.ScreenSize / 2, dice.PointIn(UiRoot.ScreenSize));
        return Vector3.Distance(before, camera.Position) is > 1 and < float.PositiveInfinity;
    }

    private void TrySomething()
    {
        if (Screen.GuideStep is GestureGuide)
        {
            desk.Mouse.Wheel(UiRoot.ScreenSize / 2, notches: -1);
        }

        desk.Mouse.Click(Aim());
    }

    private Vector2 Aim()
    {
        if (Screen.GuideStep is TouchGuide finger && !dice.OneIn(4))
        {
            // A player cannot click outside the window, wherever the finger is.
            return Vector2.Clamp(finger.targetScreenPos, Vector2.Zero, UiRoot.ScreenSize);
        }

        return !dice.OneIn(4) && Screen.LiveControls() is [_, ..] controls
            ? dice.Pick(controls, control => WaysOut.Contains(control.Name) ? WayOutBias : 1).ScreenArea.Centre
            : dice.PointIn(UiRoot.ScreenSize);
    }
}
