using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing.Player;

/// <summary>
/// Marches on the next level when the army is fully manned and looks as strong as the enemy, or after a defeat stronger than last
/// time. Until then it sweeps the last level that it won.
/// </summary>
public sealed class Commander(Hands hands, Tidier screen) : IHabit
{
    private const string MapButton = "RightBottom/LevelButton";
    private const float FairOdds = 1;
    private const float CautionPerDefeat = 1.15f;

    private (int Level, float Odds) _lastMarch;

    public static int LevelsWon => Enumerable.Range(LeveDesignManager.FirstLevel, LeveDesignManager.LastLevel)
        .Count(level => LeveDesignManager.instance.GetLevelState(level)!.isFinished);

    public static bool IsAtWar => Hands.Find($"MainUI/{MapButton}").IsOnShow;

    private static LevelDesign Map => LevelDesign.instance;

    public bool Act()
    {
        if (!IsAtWar || Map.isCding)
        {
            return false;
        }

        var (won, next, soldiers) = (LevelsWon, LevelsWon + 1, GameDataManager.instance.GetPopulation());
        var odds = won < LeveDesignManager.LastLevel && soldiers >= Odds.Places ? Odds.At(next, soldiers) : 0;
        if (odds >= (_lastMarch.Level == next ? _lastMarch.Odds * CautionPerDefeat : FairOdds))
        {
            March(next);
            _lastMarch = (next, odds);
            Console.WriteLine($"  Level {next} is attacked at odds of {odds:0.00}, with {soldiers:0} soldiers for {Odds.Places} places.");
            return true;
        }

        if (won > 0)
        {
            Choose(won, "BtnWar");
        }

        return won > 0;
    }

    private void March(int level)
    {
        Choose(level, "BtnGoWar");
        hands.Click(Hands.ButtonIn(Map.GoWarDialog, "BtnOneKey"));

        // An army that is not fully manned brings the offer of soldiers for a video.
        if (Tidier.Foremost?.Name == UIConst.Popup_AD)
        {
            screen.Act();
        }

        hands.Click(Hands.ButtonIn(Map.GoWarDialog, "BtnStart"));
    }

    private void Choose(int level, string button)
    {
        screen.Press(MapButton);
        var stop = (Widget)Map.allLevelList.First(stop => stop.m_LevelID == level).Node;
        if (!stop.IsOnShow)
        {
            hands.Click(Hands.ButtonIn(Map.Node, "Left"));
        }

        hands.Click(stop);
        hands.Click(Hands.ButtonIn(Map.OverDialog, button));
    }
}
