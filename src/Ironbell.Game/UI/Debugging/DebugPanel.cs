using System.Globalization;
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Campus.Time;
using Ironbell.UI.Effects;

namespace Ironbell.UI.Debugging;

/// <summary>The developers' short cuts through the game. What they change is written with the next ordinary save.</summary>
public sealed partial class DebugPanel : Component
{
    private const int Fragments = 100;
    private const int FirstGuideStep = 1;
    private const int NoGuideStep = 99;

    /// <summary>In the order of <see cref="switchLang"/>.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "jp", "cn", "tw"];

    private static GameDataManager Save => GameDataManager.instance;

    public void AddMoney(float num) => Save.AddMoney(num);

    public void AddDiamond(int num) => Save.AddDiamond("test", num);

    /// <summary>Adds merit.</summary>
    public void AddMirat(int num) => Save.AddMerit(num);

    public void AddPopulation(int num) => Save.AddPopulation(num);

    public void AddHour(int hour) => TimeManager.GetInstance().DebugAddHour(hour);

    /// <summary>Makes the next offline check see the longest absence that there can be.</summary>
    /// <param name="id">Not read: every button of the panel passes a figure.</param>
    public void AddOfflineTime(int id) => Save.SetOfflineTime(DateTime.MinValue.ToBinary().ToString(CultureInfo.InvariantCulture));

    public void speedUp(float speed) => Clock.Scale = speed;

    public void ShowAd(int adType) => EventManager.OnAdsArrive.BroadCastEvent((AdType)adType);

    /// <summary>Clears the screen of all interface, until a room is tapped.</summary>
    public void HideUI()
    {
        ((Popup)Node).Hide();
        UiRoot.Current.Master!.Enabled = false;
    }

    /// <summary>Ends the wait between battles.</summary>
    public void CloseGoWarCD() => EventManager.OnCloseGoWarTime.BroadCastEvent();

    public void BackOnLevel() => LeveDesignManager.instance.BackOnLevel();

    public void AddLevel()
    {
        var levels = LeveDesignManager.instance.GetAllState();
        if (levels.FirstOrDefault(entry => entry.Value is { isSelect: true, isFinished: false }) is (var id, { } level))
        {
            level.isFinished = true;
            levels.GetValueOrDefault(id + 1)?.isSelect = true;
        }
    }

    /// <summary>Adds hero fragments of every quality.</summary>
    public void AddSuipian()
    {
        for (var quality = 0; quality < HeroDataManager.Qualities; quality++)
        {
            HeroDataManager.instance.AddSuiPianByQuality(quality, Fragments);
        }
    }

    /// <summary>Takes effect at the next start.</summary>
    public void switchLang(int index)
    {
        if (Languages.ElementAtOrDefault(index) is { } language)
        {
            Preferences.Current.Set(TextManager.LanguagePreference, language);
        }
    }

    /// <summary>Wipes the save and quits, which writes the new one.</summary>
    /// <param name="flag">Whether the new game begins with the tutorial.</param>
    public void ClearData(bool flag)
    {
        // Coins in the air belong to the old game, and quitting would pay them into the new one.
        EffectManager.GetInstance().SettlePendingActions();
        Save.Clear();
        HeroDataManager.instance.Clear();
        TroopsDataManager.instance.Clear();
        LeveDesignManager.instance.Clear();
        Preferences.Current.Set(Global.CurMapPreference, (int)Global.curMapID);
        Save.SetGuideStepId(flag ? FirstGuideStep : NoGuideStep);
        Stage.Current.Quit();
    }
}
