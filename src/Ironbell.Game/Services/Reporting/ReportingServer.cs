using System.Text.Json;
using System.Text.Json.Nodes;
using Ironbell.Engine.Web;

namespace Ironbell.Services.Reporting;

/// <summary>The line to the maker's reporting server, and the wary reading of what it answers.</summary>
public static class ReportingServer
{
    /// <summary>The preference with the server's scheme and host. It is empty unless somebody sets it, and then nothing is sent.</summary>
    public const string AddressPreference = "ReportingAddress";

    /// <summary>Posts the record, or gets when there is none.</summary>
    internal static IEnumerator<Wait> Send(string path, object? record, Action<WebReply> answered, TimeSpan? timeout = null) =>
        WebCall.Send(Preferences.Current.Text(AddressPreference) + path, record is null ? null : GameJson.Write(record), answered, timeout);

    /// <summary>The answer as a record; none when it is not one.</summary>
    internal static T? Read<T>(string body)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The value under nested keys, as text; none when the answer has no such value.</summary>
    internal static string? TextAt(string body, params string[] keys) =>
        keys.Aggregate(Read<JsonNode>(body), (node, key) => (node as JsonObject)?[key])?.ToString();
}
