namespace Ironbell.Services.Offers;

/// <summary>A place that offers videos, as the attribution events name it, with the events of an offer's life.</summary>
public sealed class AdPosition
{
    private readonly string _type;
    private readonly string _name;

    private AdPosition(string kind, string name) => (_type, _name) = ($"{kind}_XXXX", $"{kind}_{name}");

    /// <summary>A place whose video pays in goods.</summary>
    public static AdPosition Goods(string name) => new("物品", name);

    /// <summary>A place whose video does the player a service.</summary>
    public static AdPosition Service(string name) => new("功能", name);

    /// <summary>Records a watched video in the behaviour log and in the host's analytics.</summary>
    public static void ReportWatched(AdType placement)
    {
        UserBehavior.instance.AppendWatchAdBehavior((int)placement);
        ReportCompleted(placement.ToString());
    }

    /// <summary>Records a watched video in the host's analytics only.</summary>
    public static void ReportCompleted(string location) => Analytics.Send(LogEvent.EventName.Ad_RV, ("location", location), ("complete", 1));

    public void ButtonShown() => SendEvent(Config.Event.pindle_game_button_show);

    public void ButtonClicked() => SendEvent(Config.Event.pindle_game_button_click);

    public void VideoShown() => SendEvent(Config.Event.pindle_game_show, ("slot_scene", "0"), ("slot_scene_describe", _type));

    public void VideoEnded(bool isWatched) => SendEvent(Config.Event.pindle_game_show_end, ("result", isWatched ? "成功" : "失败"));

    private void SendEvent(string eventName, params (string Key, object Value)[] fields) => Analytics.Attribute(
        eventName,
        [.. fields, ("ad_type", "激励视频"), ("slot_id", AdManager.posID), ("ad_position_type", _type), ("ad_position", _name)]);
}
