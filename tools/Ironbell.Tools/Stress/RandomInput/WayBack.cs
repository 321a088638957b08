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

        var obstacle = Obstacle();
        for (var tries = 0; obstacle is not null && tries < MostTries; tries++)
        {
            TrySomething();
            desk.Wait(SecondsPerTry);
            obstacle = Obstacle();
        }

        return obstacle;
    }

    private string? Obstacle() =>
        GuideManager.IsRunning ? $"guide {GameDataManager.instance.GetGuideStepId()} waits at its {Screen.GuideStep?.GetType().Name}"
        : Screen.Windows.LastOrDefault() is { } window ? $"{window.Name} stays open"
        : GameManager.IsBattleRunning ? "the battle does not end"
        : UiRoot.Current.Master?.Find(SettingsButton) is not Widget button || !Screen.IsReachable(button) ? "the main screen is out of reach"
        : IsWindowThoughtOpen ? "a closed window still holds the events back"
        : !Gestures.Current.ReachesTargets ? "the campus takes no taps"
        : !DoesClockRun() ? "the clock stands still"
        : !DoesViewMove() ? "the view cannot be moved"
        : null;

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
