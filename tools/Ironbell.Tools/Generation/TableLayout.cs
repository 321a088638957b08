/*
 * Serialises content with GameJson, parses the result and lays it out again line by line. Lay
 * calls itself for the entries of each value it breaks up, with a deeper indent, while
 * HoldsRecords and IsOrHoldsRecord call each other to find objects at any depth.
 */
using System.Text.Json;

namespace Ironbell.Tools.Generation;

/// <summary>Lays JSON out for reading and for small diffs: a record takes one line, unless it is long and holds further records.</summary>
public static class TableLayout
{
    private const int LongestNestedLine = 200;
    private const string IndentStep = "  ";

    public static string Write(object content)
    {
        using var document = JsonDocument.Parse(GameJson.Write(content));
        return Lay(document.RootElement, indent: "") + "\n";
    }

    private static string Lay(JsonElement value, string indent)
    {
        var oneLine = value.GetRawText();
        // An empty indent marks the outermost value, which is broken up whatever its length if it
        // holds records. So {"a":{"b":1}} gets a line for "a", while {"b":1} stays whole.
        if (!HoldsRecords(value) || (indent != "" && oneLine.Length <= LongestNestedLine))
        {
            return oneLine;
        }

        var inner = indent + IndentStep;
        var lines = value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray().Select(entry => inner + Lay(entry, inner))
            : value.EnumerateObject().Select(member => $"{inner}\"{member.Name}\": {Lay(member.Value, inner)}");
        // The first and last characters of the raw text are the value's own brackets, so arrays
        // and objects share this line.
        return $"{oneLine[0]}\n{string.Join(",\n", lines)}\n{indent}{oneLine[^1]}";
    }

    private static bool HoldsRecords(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.EnumerateArray().Any(IsOrHoldsRecord),
        JsonValueKind.Object => value.EnumerateObject().Any(member => IsOrHoldsRecord(member.Value)),
        _ => false,
    };

    private static bool IsOrHoldsRecord(JsonElement value) => value.ValueKind == JsonValueKind.Object || HoldsRecords(value);
}
