/*
 * Keeps settings in three dictionaries, one for each value type, which are loaded once from the
 * store at construction and then serve every read. The setters and `Remove` edit them and mark the
 * change, and `Flush` hands the whole set to `SaveStore` as one JSON text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ironbell.Engine.Storage;

/// <summary>
/// Small typed settings by key. Setting a value only changes memory; <see cref="Flush"/> writes, and only after a real change.
/// </summary>
public sealed class Preferences
{
    public const string StoreKey = "Preferences";

    /// <summary>
    /// Named literals let NaN and infinities be written, which would otherwise throw. The nullable
    /// check rejects a null dictionary as a `JsonException`, so the store tries its previous copy.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly SaveStore _store;
    private readonly Values _values;
    private bool _changed;

    public Preferences(SaveStore store)
    {
        _store = store;
        _values = store.TryLoad(StoreKey, Parse, out var stored) ? stored : new Values();
    }

    public static Preferences Current => DataFolder.Current.Preferences;

    public bool Contains(string key) => _values.Integers.ContainsKey(key) || _values.Numbers.ContainsKey(key) || _values.Texts.ContainsKey(key);

    public int Integer(string key, int fallback = 0) => _values.Integers.GetValueOrDefault(key, fallback);

    public float Number(string key, float fallback = 0) => _values.Numbers.GetValueOrDefault(key, fallback);

    /// <summary>
    /// `??` also covers a null stored under the key.
    /// </summary>
    public string Text(string key, string fallback = "") => _values.Texts.GetValueOrDefault(key) ?? fallback;

    public void Set(string key, int value) => Set(_values.Integers, key, value);

    public void Set(string key, float value) => Set(_values.Numbers, key, value);

    public void Set(string key, string value) => Set(_values.Texts, key, value);

    /// <summary>
    /// `|` does not short-circuit, so all three dictionaries are always tried.
    /// </summary>
    public void Remove(string key) => _changed |= _values.Integers.Remove(key) | _values.Numbers.Remove(key) | _values.Texts.Remove(key);

    public void Flush()
    {
        if (!_changed)
        {
            return;
        }

        // Clearing this before the outcome is known loses nothing: the store keeps a refused text
        // and retries it at later saves.
        _changed = false;
        _store.Save(StoreKey, JsonSerializer.Serialize(_values, Json));
    }

    private static Values Parse(string text) => JsonSerializer.Deserialize<Values>(text, Json) ?? throw new JsonException("The text is null.");

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // After `Set("a", 1)`, `Set("a", 0.5f)` finds no old number, so it removes the integer,
        // and `Integer("a")` then gives its fallback.
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        // A key has one type at a time.
        Remove(key);
        values[key] = value;
        _changed = true;
    }

    private sealed class Values
    {
        public Dictionary<string, int> Integers { get; set; } = [];
        public Dictionary<string, float> Numbers { get; set; } = [];
        public Dictionary<string, string> Texts { get; set; } = [];
    }
}
