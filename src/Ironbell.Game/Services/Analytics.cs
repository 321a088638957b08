using System.Globalization;

namespace Ironbell.Services;

/// <summary>Composes analytics records from named fields, which keep their order.</summary>
public static class Analytics
{
    /// <summary>Sends an event to the host, its fields as compact JSON.</summary>
    public static void Send(LogEvent.EventName eventName, params (string Key, object Value)[] fields) =>
        NativeBridgeManager.LogEvent(eventName, GameJson.Write(fields.ToDictionary()));

    /// <summary>Logs an event of <see cref="Config.Event"/> and hands it to the attribution sink, its fields as texts.</summary>
    public static void Attribute(string eventName, params (string Key, object Value)[] fields)
    {
        Log.Info($"事件类型={eventName}  json={GameJson.WriteIndented(fields.ToDictionary())}");
        var texts = fields.ToDictionary(field => field.Key, field => Convert.ToString(field.Value, CultureInfo.InvariantCulture) ?? "");
        NativeBridgeManager.SendAttributionEvent(eventName, texts);
    }
}
