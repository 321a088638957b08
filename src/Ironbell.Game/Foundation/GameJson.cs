using System.Buffers;
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ironbell.Foundation;

/// <summary>
/// The JSON of tables, saves and analytics. Reading starts from what a record's constructor made: a key that is absent or null
/// leaves its member alone, so no member is ever null, and unknown keys are ignored.
/// </summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,

        // An amount that has overflowed must not make the game unsaveable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { IgnoreNullMembers, RejectNullEntries } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    // A writer takes the escaping from its own options, not from the serialiser's.
    private static readonly JsonWriterOptions CompactWriter = new() { Encoder = Compact.Encoder, SkipValidation = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Compact);

    /// <summary>Writes the same text as <see cref="Write{T}(T)"/> as UTF-8 into <paramref name="buffer"/>, in place of what it held.</summary>
    public static ReadOnlySpan<byte> Write<T>(T value, ArrayBufferWriter<byte> buffer)
    {
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, CompactWriter))
        {
            JsonSerializer.Serialize(writer, value, Compact);
        }

        return buffer.WrittenSpan;
    }

    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indented);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The text is null.");

    /// <summary>Reads shipped data, which the game cannot run without.</summary>
    /// <exception cref="StartupException">The resource is missing or is not a <typeparamref name="T"/>.</exception>
    public static T ReadResource<T>(string path)
    {
        try
        {
            return Read<T>(Assets.ReadText(path) ?? throw StartupException.BrokenResource(path, "it is missing"));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw StartupException.BrokenResource(path, e.Message);
        }
    }

    private static void IgnoreNullMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set)
            {
                continue;
            }

            member.Set = (owner, value) =>
            {
                if (value is not null)
                {
                    set(owner, value);
                }
            };
        }
    }

    private static void RejectNullEntries(JsonTypeInfo type)
    {
        if (type.Kind is not (JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary))
        {
            return;
        }

        type.OnDeserialized = collection =>
        {
            var entries = collection is IDictionary map ? map.Values : (IEnumerable)collection;
            if (entries.Cast<object?>().Contains(null))
            {
                throw new JsonException("A list holds null in place of an entry.");
            }
        };
    }
}
