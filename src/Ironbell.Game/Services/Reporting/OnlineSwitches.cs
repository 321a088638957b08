/*
 * Reads two switches from the reply: one sets the reporting of ad load times, the other the
 * behaviour reports. The second also decides the player's state, which is saved in the preferences
 * and read back by Classify at a later answer.
 */
using static Ironbell.Services.Reporting.ReportingServer;
using static Ironbell.Services.UserBehavior;

namespace Ironbell.Services.Reporting;

/// <summary>Applies the server's answer to which reports it wants.</summary>
internal static class OnlineSwitches
{
    private const string Switches = "keyValue";
    private const string UserStatePreference = "IsNewUser";

    public static void Apply(string body)
    {
        Log.Info("OnlineKv 发送成功:" + body);
        if (TextAt(body, Switches) is not null)
        {
            ApplyLoadTimeSwitch(TextAt(body, Switches, "adLoadSwitch"));
        }

        // A missing switch counts as "0". Only a value that parses to 1 turns the reports on; "2"
        // or plain text leaves them off.
        var behaviorSwitch = TextAt(body, Switches, "userBehaviorSwitch") ?? "0";
        Log.Info("kv:" + behaviorSwitch);
        IsNetWorkeSwitch = int.TryParse(behaviorSwitch, out var value) && value == 1;
        // Switched off, the state becomes Old and is saved as such, so a later answer that
        // switches reports on finds Old and keeps it.
        State = IsNetWorkeSwitch ? Classify() : UserState.Old;
        Preferences.Current.Set(UserStatePreference, (int)State);
    }

    private static void ApplyLoadTimeSwitch(string? text)
    {
        if (int.TryParse(text, out var value))
        {
            Config.mAdLoadTimeReportSwitch = value;
        }
        else
        {
            // A missing or unreadable value keeps the setting that was there before.
            LogUtils.e($"异常:adLoadSwitch is no whole number: {text}");
        }

        LogUtils.e("广告加载上报开关=" + Config.mAdLoadTimeReportSwitch);
    }

    /// <summary>A player is classified once, and keeps that class.</summary>
    private static UserState Classify() => (UserState)Preferences.Current.Integer(UserStatePreference) switch
    {
        UserState.UnKown => GameDataManager.instance.IsOpeningTutorial() ? UserState.New : UserState.Old,
        var known => known,
    };
}
