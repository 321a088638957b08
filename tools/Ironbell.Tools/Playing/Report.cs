using System.Text.Json;

namespace Ironbell.Tools.Playing;

/// <summary>How a run ends: its errors, its figures as one line of JSON, and its exit code.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions OneLine = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    public static int Print(object figures, IReadOnlyList<string> errors)
    {
        foreach (var error in errors)
        {
            Console.Error.WriteLine(error);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, OneLine));
        return errors.Count == 0 ? 0 : 1;
    }
}
