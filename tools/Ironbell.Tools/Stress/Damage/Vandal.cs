/*
 * Spoils one JSON file in place and returns a description of the deed for the error report. About
 * one call in twelve ruins the raw text; the others parse it, damage one to three fields in the
 * tree and write it back. Every choice comes from the dice passed in, so the same seed and text
 * give the same damage.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ironbell.Tools.Stress.Damage;

/// <summary>Damages a stored file: mostly single fields, now and then the whole text.</summary>
internal sealed class Vandal(Random dice)
{
    private const int MostFields = 3;

    /// <summary>
    /// Entries here and in the lists below are JSON source that gets parsed, hence the inner
    /// quotes; Keys alone holds plain property names.
    /// </summary>
    private static readonly string[] Numbers =
        ["-1", "0", "1", "2", "-7", "33", "999", "100000", "2147483647", "-2147483648", "0.5", "3e38", "-3e38", "\"NaN\"", "\"Infinity\""];

    private static readonly string[] Texts =
        ["\"\"", "\"?\"", "\"-1\"", "\"9_99\"", "\"2147483647\"", "\"9223372036854775807\"", "\"9999-12-31\"", "\"0001-01-01\"", "\"[null]\""];

    private static readonly string[] Strangers = ["null", "true", "7", "\"text\"", "[]", "{}", "[7]", "[{}]", "[null]"];
    private static readonly string[] Keys = ["0", "-1", "999", "x"];

    /// <summary>Returns what it did.</summary>
    public string Damage(string path)
    {
        var text = File.ReadAllText(path);
        if (dice.OneIn(12))
        {
            return Ruin(path, text);
        }

        var root = JsonNode.Parse(text)!;
        // ToList matters: the deeds are done while the list is built, which must be before the
        // tree is written. Each deed lists the fields anew, so it may hit what an earlier one
        // left.
        var deeds = Enumerable.Range(0, dice.Next(MostFields) + 1).Select(_ => DamageField(root)).ToList();
        File.WriteAllText(path, root.ToJsonString());
        return string.Join(", ", deeds);
    }

    /// <summary>
    /// Yields every node under this one, parents before children, but not the node itself, so each
    /// result has a parent to be removed from or replaced in. JSON nulls are dropped by OfType.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node switch { JsonObject fields => fields.Select(field => field.Value), JsonArray entries => entries, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private static string Remove(JsonNode field)
    {
        (field.Parent as JsonArray)?.Remove(field);
        (field.Parent as JsonObject)?.Remove(field.GetPropertyName());
        return "removed";
    }

    private string Ruin(string path, string text)
    {
        var at = dice.Next(text.Length);
        // The cut always loses at least the last character. Zeroing keeps the length: ten
        // characters zeroed from 4 keep four and gain six NULs. A null rest leaves the file
        // deleted.
        var (deed, rest) = dice.Pick<(string, string?)>(
            [("deleted", null), ("emptied", ""), ($"cut at {at}", text[..at]), ($"zeroed from {at}", text[..at].PadRight(text.Length, '\0'))]);
        File.Delete(path);
        if (rest is not null)
        {
            File.WriteAllText(path, rest);
        }

        return deed;
    }

    private string DamageField(JsonNode root)
    {
        // Each kind of field is as likely as any other; otherwise the thousand item slots would take nearly all the damage.
        if (Below(root).GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)))).ToList() is not [_, ..] kinds)
        {
            return "nothing is left";
        }

        // Kinds are paths without their digits, so $.a[3].b and $.a[12].b are one kind. A kind is
        // drawn first, then a field within it.
        var field = dice.Pick([.. dice.Pick(kinds)]);
        // Two in ten are removed, one gets a value of any type, and seven are falsified. The path
        // is read first, since a detached node no longer has it.
        return $"{field.GetPath()} " + dice.Next(10) switch
        {
            0 or 1 => Remove(field),
            2 => Replace(field, dice.Pick(Strangers)),
            _ => Falsify(field),
        };
    }

    /// <summary>Keeps the field's type, so that the damage gets past the reader.</summary>
    private string Falsify(JsonNode field)
    {
        switch (field)
        {
            case JsonArray entries:
                // Cloned because a node can have only one parent. An empty array gets a number
                // instead.
                entries.Add(entries.Count > 0 ? dice.Pick([.. entries])?.DeepClone() : JsonNode.Parse(dice.Pick(Numbers)));
                return "lengthened";
            case JsonObject { Count: > 0 } fields:
                var key = dice.Pick(Keys);
                // A key that exists already is overwritten. An empty object has nothing to copy
                // and goes to the default case, where it becomes true.
                fields[key] = fields[dice.Next(fields.Count)]?.DeepClone();
                return $"given the key {key}";
            default:
                return Replace(field, field.GetValueKind() switch
                {
                    JsonValueKind.Number => dice.Pick(Numbers),
                    JsonValueKind.String => dice.Pick(Texts),
                    JsonValueKind.True => "false",
                    _ => "true",
                });
        }
    }

    private static string Replace(JsonNode field, string json)
    {
        // Parsing "null" gives a null reference, which is stored as a JSON null.
        field.ReplaceWith(JsonNode.Parse(json));
        return $"= {json}";
    }
}
