using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Ironbell.Engine.Hosting;

namespace Ironbell.Engine.Storage;

/// <summary>
/// JSON texts by key, one file each, with the previous good copy beside it. However a write is interrupted, a whole copy remains.
/// </summary>
/// <remarks>
/// A save is in its place, for any later start, once <see cref="Save(string, ReadOnlySpan{byte})"/> returns; only the wait for the
/// disk to hold it through a power cut is left to another thread. That wait ends before the copy can become the previous one.
/// </remarks>
public sealed class SaveStore(string folder)
{
    // Texts that the disk refused; they are tried again at every save, of whichever key.
    private readonly Dictionary<string, byte[]> _unwritten = [];

    // Keys whose every failed save is reported, not only the first.
    private readonly HashSet<string> _remindedOf = [];

    // Keys whose damaged file could not be moved away, and so must never become the previous copy.
    private readonly HashSet<string> _damagedInPlace = [];

    // The newest file, on its way from the system's cache to the disk.
    private (string Key, Task Work)? _reachingDisk;

    /// <summary>
    /// Raised with the key concerned. A key's failing writes are reported when they begin, and after that only for the keys of
    /// <see cref="RemindWhileFailing"/>, at each of their own saves that fails, until one succeeds.
    /// </summary>
    public event Action<StoreTrouble, string>? Troubled;

    public static SaveStore Current => DataFolder.Current.Saves;

    /// <summary>Loads the newest copy that <paramref name="parse"/> accepts; false when there is none.</summary>
    /// <param name="parse">Throws <see cref="JsonException"/> to reject a text as damaged.</param>
    /// <exception cref="StartupException">A file exists but cannot be opened: it may be sound, so nothing must replace it.</exception>
    public bool TryLoad<T>(string key, Func<string, T> parse, [NotNullWhen(true)] out T? value) where T : class
    {
        Settle();
        value = _unwritten.TryGetValue(key, out var text) ? parse(Encoding.UTF8.GetString(text)) : LoadFromDisk(key, parse);
        return value is not null;
    }

    public void Save(string key, string text) => Save(key, Encoding.UTF8.GetBytes(text));

    /// <param name="utf8">Copied only if the disk refuses it.</param>
    public void Save(string key, ReadOnlySpan<byte> utf8)
    {
        var othersFailing = _unwritten.Count > (_unwritten.ContainsKey(key) ? 1 : 0);
        var wasFailing = _unwritten.Remove(key);
        var isWritten = TryWrite(key, utf8);
        if (!isWritten)
        {
            _unwritten[key] = utf8.ToArray();
        }

        foreach (var (pendingKey, pendingText) in othersFailing ? _unwritten.ToArray() : [])
        {
            if (pendingKey != key && TryWrite(pendingKey, pendingText))
            {
                _unwritten.Remove(pendingKey);
            }
        }

        if (!isWritten && (!wasFailing || _remindedOf.Contains(key)))
        {
            Troubled?.Invoke(StoreTrouble.WriteFailed, key);
        }
    }

    /// <summary>Has every failed save of the key reported, for a text whose loss the player must not miss while it goes on.</summary>
    public void RemindWhileFailing(string key) => _remindedOf.Add(key);

    /// <summary>Waits until the last file written is on the disk itself, and takes note of how that went.</summary>
    public void Settle()
    {
        if (_reachingDisk is not var (key, work))
        {
            return;
        }

        _reachingDisk = null;
        if (!Attempt($"write {key} through to the disk", work.GetAwaiter().GetResult))
        {
            Troubled?.Invoke(StoreTrouble.WriteFailed, key);
        }
    }

    public void Delete(string key)
    {
        Settle();
        _unwritten.Remove(key);

        // The previous copy goes first: left alone, it would come back as a recovery.
        if (!Attempt($"delete {key}", () => File.Delete(OutgoingPath(key))) || !Attempt($"delete {key}", () => File.Delete(PreviousPath(key)))
            || !Attempt($"delete {key}", () => File.Delete(CurrentPath(key))))
        {
            Troubled?.Invoke(StoreTrouble.WriteFailed, key);
        }
    }

    private string CurrentPath(string key) => Path.Combine(folder, $"{key}.json");

    private string PreviousPath(string key) => Path.Combine(folder, $"{key}.previous.json");

    /// <summary>The copy before the previous one, until its space is freed.</summary>
    private string OutgoingPath(string key) => Path.Combine(folder, $"{key}.outgoing");

    private T? LoadFromDisk<T>(string key, Func<string, T> parse) where T : class
    {
        var (current, previous) = (CurrentPath(key), PreviousPath(key));
        if (!Path.Exists(current) && !Path.Exists(previous))
        {
            return null;
        }

        var wasMissing = !Path.Exists(current);
        if (ReadOrSetAside(key, current, parse) is { } loaded)
        {
            // The previous copy is not read, but the next save replaces it, which a folder in its place would refuse for good.
            if (IsInTheWay(previous))
            {
                SetAsideInTheWay(key, previous);
            }

            return loaded;
        }

        if (Path.Exists(current))
        {
            _damagedInPlace.Add(key);
        }

        var recovered = ReadOrSetAside(key, previous, parse);
        Troubled?.Invoke(recovered is null ? StoreTrouble.Lost : wasMissing ? StoreTrouble.Missing : StoreTrouble.Recovered, key);
        return recovered;
    }

    private T? ReadOrSetAside<T>(string key, string path, Func<string, T> parse) where T : class
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        if (IsInTheWay(path))
        {
            SetAsideInTheWay(key, path);
            return null;
        }

        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (JsonException e)
        {
            Log.Warning($"{path} is damaged and is set aside: {e.Message}");
            Attempt($"set {path} aside", () => File.Move(path, UnusedDamagedPath(key)));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(Refusal.SaveUnopenable, path, $"The saved file \"{path}\" cannot be opened: {e.Message}", e);
        }
    }

    /// <summary>
    /// A folder, a pipe, a device or a socket where a store file should be, or an empty file. All but the folder show a size of
    /// nothing, and telling them so needs no opening, which a pipe would never return from. None of them can hold a saved text.
    /// </summary>
    private static bool IsInTheWay(string path) => Directory.Exists(path) || (File.Exists(path) && new FileInfo(path).Length == 0);

    /// <summary>Moves what is in the way aside as a damaged copy; where it has to stay, no save could ever take its place.</summary>
    /// <exception cref="StartupException">It cannot be moved.</exception>
    private void SetAsideInTheWay(string key, string path)
    {
        Log.Warning($"{path} holds no saved text and is set aside");
        var aside = UnusedDamagedPath(key);
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(Refusal.SaveInTheWay, path, $"\"{path}\" is not a saved file and cannot be moved aside: {e.Message}", e);
        }
    }

    private string UnusedDamagedPath(string key) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"{key}.damaged-{number}.json"))
        .First(candidate => !Path.Exists(candidate));

    private bool TryWrite(string key, ReadOnlySpan<byte> utf8)
    {
        try
        {
            Write(key, utf8);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {key}: {e.Message}");
            return false;
        }
    }

    private void Write(string key, ReadOnlySpan<byte> utf8)
    {
        // The file that is about to become the previous copy has to be whole on the disk: after a power cut it may be all there is.
        Settle();

        var path = CurrentPath(key);
        var beside = path + ".tmp";

        // Whatever was left there goes first: opened as it is, a pipe would hold the game until somebody read from it.
        File.Delete(beside);
        using (var file = File.OpenHandle(beside, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, utf8, fileOffset: 0);
        }

        // Freeing the oldest copy's space is slow on a busy disk, so it is only moved out of the way here.
        var outgoing = OutgoingPath(key);
        if (File.Exists(path) && !_damagedInPlace.Contains(key))
        {
            if (File.Exists(PreviousPath(key)))
            {
                File.Move(PreviousPath(key), outgoing, overwrite: true);
            }

            File.Replace(beside, path, PreviousPath(key));
        }
        else
        {
            File.Move(beside, path, overwrite: true);
        }

        _damagedInPlace.Remove(key);
        _reachingDisk = (key, Task.Run(() => WriteThrough(path, outgoing)));
    }

    /// <summary>A crash of the game alone loses nothing that the system holds; a power cut loses what has not reached the disk.</summary>
    private static void WriteThrough(string path, string outgoing)
    {
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0))
        {
            file.Flush(flushToDisk: true);
        }

        File.Delete(outgoing);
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
