using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Ironbell.Engine.Hosting;

namespace Ironbell.Engine.Storage;

/// <summary>
/// JSON texts by key, one file each, with the previous good copy beside it. However a write is interrupted, a whole copy remains.
/// </summary>
public sealed class SaveStore(string folder)
{
    // Texts that the disk refused; they are tried again at every save, of whichever key.
    private readonly Dictionary<string, string> _unwritten = [];

    // Keys whose damaged file could not be moved away, and so must never become the previous copy.
    private readonly HashSet<string> _damagedInPlace = [];

    /// <summary>Raised with the key concerned. Failing writes are reported once, until one succeeds again.</summary>
    public event Action<StoreTrouble, string>? Troubled;

    public static SaveStore Current => DataFolder.Current.Saves;

    /// <summary>Loads the newest copy that <paramref name="parse"/> accepts; false when there is none.</summary>
    /// <param name="parse">Throws <see cref="JsonException"/> to reject a text as damaged.</param>
    /// <exception cref="StartupException">A file exists but cannot be opened: it may be sound, so nothing must replace it.</exception>
    public bool TryLoad<T>(string key, Func<string, T> parse, [NotNullWhen(true)] out T? value) where T : class
    {
        value = _unwritten.TryGetValue(key, out var text) ? parse(text) : LoadFromDisk(key, parse);
        return value is not null;
    }

    public void Save(string key, string text)
    {
        var wasFailing = _unwritten.Count > 0;
        _unwritten[key] = text;
        foreach (var (pendingKey, pendingText) in _unwritten.ToArray())
        {
            if (Attempt($"write {pendingKey}", () => Write(pendingKey, pendingText)))
            {
                _unwritten.Remove(pendingKey);
            }
        }

        if (_unwritten.Count > 0 && !wasFailing)
        {
            Troubled?.Invoke(StoreTrouble.WriteFailed, key);
        }
    }

    public void Delete(string key)
    {
        _unwritten.Remove(key);

        // The previous copy goes first: left alone, it would come back as a recovery.
        if (!Attempt($"delete {key}", () => File.Delete(PreviousPath(key))) || !Attempt($"delete {key}", () => File.Delete(CurrentPath(key))))
        {
            Troubled?.Invoke(StoreTrouble.WriteFailed, key);
        }
    }

    private string CurrentPath(string key) => Path.Combine(folder, $"{key}.json");

    private string PreviousPath(string key) => Path.Combine(folder, $"{key}.previous.json");

    private T? LoadFromDisk<T>(string key, Func<string, T> parse) where T : class
    {
        if (!File.Exists(CurrentPath(key)) && !File.Exists(PreviousPath(key)))
        {
            return null;
        }

        if (ReadOrSetAside(key, CurrentPath(key), parse) is { } current)
        {
            return current;
        }

        if (File.Exists(CurrentPath(key)))
        {
            _damagedInPlace.Add(key);
        }

        var previous = ReadOrSetAside(key, PreviousPath(key), parse);
        Troubled?.Invoke(previous is null ? StoreTrouble.Lost : StoreTrouble.Recovered, key);
        return previous;
    }

    private T? ReadOrSetAside<T>(string key, string path, Func<string, T> parse) where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllText(path)) : null;
        }
        catch (JsonException e)
        {
            Log.Warning($"{path} is damaged and is set aside: {e.Message}");
            var unusedPath = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"{key}.damaged-{number}.json"))
                .First(candidate => !Path.Exists(candidate));
            Attempt($"set {path} aside", () => File.Move(path, unusedPath));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(Refusal.SaveUnopenable, path, $"The saved file \"{path}\" cannot be opened: {e.Message}", e);
        }
    }

    private void Write(string key, string text)
    {
        var path = CurrentPath(key);
        var beside = path + ".tmp";
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path) && !_damagedInPlace.Contains(key))
        {
            File.Replace(beside, path, PreviousPath(key));
        }
        else
        {
            File.Move(beside, path, overwrite: true);
        }

        _damagedInPlace.Remove(key);
    }

    private static bool Attempt(string purpose, Action diskWork)
    {
        try
        {
            diskWork();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {purpose}: {e.Message}");
            return false;
        }
    }
}
