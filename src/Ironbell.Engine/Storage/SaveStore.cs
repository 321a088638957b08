using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Ironbell.Engine.Hosting;
using Microsoft.Win32.SafeHandles;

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
    /// <summary>
    /// Far above any text that the game writes (a full school saves 28 KB); a larger file is taken for damaged and is never read.
    /// </summary>
    public const int MostBytes = 16 << 20;

    private const string TemporarySuffix = ".tmp";

    // Texts that the disk refused, and why; they are tried again at every save, of whichever key.
    private readonly Dictionary<string, (byte[] Text, string Reason)> _unwritten = [];

    // Keys whose every failed save is reported, not only the first.
    private readonly HashSet<string> _remindedOf = [];

    // Keys whose damaged file could not be moved away, and so must never become the previous copy.
    private readonly HashSet<string> _damagedInPlace = [];

    // Keys whose newest file the system took but could not put on the disk, and why.
    private readonly Dictionary<string, string> _notOnDisk = [];

    // The newest file, on its way from the system's cache to the disk.
    private (string Key, Task Work)? _reachingDisk;

    // What was loaded ahead, by key, for the first load to take; a save or deletion of the key drops it.
    private readonly Dictionary<string, object?> _readAhead = [];

    /// <summary>
    /// Raised with the key concerned. A key's failing writes are reported when they begin, and after that only for the keys of
    /// <see cref="RemindWhileFailing"/>, at each of their own saves that fails, until one succeeds.
    /// </summary>
    public event Action<StoreTrouble, string>? Troubled;

    public static SaveStore Current => DataFolder.Current.Saves;

    /// <summary>The files whose latest text the disk refused, and why, until a save of them succeeds.</summary>
    public IEnumerable<(string File, string Reason)> Unwritten => _unwritten.Select(unwritten => (unwritten.Key, unwritten.Value.Reason))
        .Concat(_notOnDisk.Select(failed => (failed.Key, Reason: failed.Value)))
        .Select(unwritten => (FileOf(unwritten.Key), unwritten.Reason));

    public bool IsAllWritten => _unwritten.Count == 0 && _notOnDisk.Count == 0;

    /// <summary>Loads the newest copy that <paramref name="parse"/> accepts; false when there is none.</summary>
    /// <param name="parse">Throws <see cref="JsonException"/> to reject a text as damaged.</param>
    /// <exception cref="StartupException">A file exists but cannot be opened: it may be sound, so nothing must replace it.</exception>
    public bool TryLoad<T>(string key, Func<string, T> parse, [NotNullWhen(true)] out T? value) where T : class
    {
        if (_readAhead.Remove(key, out var ahead))
        {
            value = (T?)ahead;
            return value is not null;
        }

        Settle();
        value = _unwritten.TryGetValue(key, out var unwritten) ? parse(Encoding.UTF8.GetString(unwritten.Text)) : LoadFromDisk(key, parse);
        return value is not null;
    }

    /// <summary>
    /// Loads a key as <see cref="TryLoad"/> does, at a moment when waiting on the disk does no harm, for its first load to take without
    /// touching the disk again.
    /// </summary>
    /// <inheritdoc cref="TryLoad" path="/exception"/>
    public void ReadAhead<T>(string key, Func<string, T> parse) where T : class
    {
        TryLoad(key, parse, out var value);
        _readAhead[key] = value;
    }

    public void Save(string key, string text) => Save(key, Encoding.UTF8.GetBytes(text));

    /// <param name="utf8">Copied only if the disk refuses it.</param>
    public void Save(string key, ReadOnlySpan<byte> utf8)
    {
        _readAhead.Remove(key);
        var othersFailing = _unwritten.Count > (_unwritten.ContainsKey(key) ? 1 : 0);
        var wasFailing = _unwritten.Remove(key);
        var refusal = TryWrite(key, utf8);
        if (refusal is not null)
        {
            _unwritten[key] = (utf8.ToArray(), refusal);
        }

        foreach (var (pendingKey, pending) in othersFailing ? _unwritten.ToArray() : [])
        {
            if (pendingKey == key)
            {
                continue;
            }

            if (TryWrite(pendingKey, pending.Text) is { } stillRefused)
            {
                _unwritten[pendingKey] = pending with { Reason = stillRefused };
            }
            else
            {
                _unwritten.Remove(pendingKey);
            }
        }

        if (refusal is not null && (!wasFailing || _remindedOf.Contains(key)))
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
        try
        {
            work.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {key} through to the disk: {e.Message}");
            _notOnDisk[key] = e.Message;
            Troubled?.Invoke(StoreTrouble.WriteFailed, key);
        }
    }

    public void Delete(string key)
    {
        Settle();
        _readAhead.Remove(key);
        _unwritten.Remove(key);
        _notOnDisk.Remove(key);

        // The previous copy goes first: left alone, it would come back as a recovery.
        SavesUnderWay.Begin();
        try
        {
            if (!Attempt($"delete {key}", () => DeleteOutgoing(key)) || !Attempt($"delete {key}", () => File.Delete(PreviousPath(key)))
                || !Attempt($"delete {key}", () => File.Delete(CurrentPath(key))))
            {
                Troubled?.Invoke(StoreTrouble.WriteFailed, key);
            }
        }
        finally
        {
            SavesUnderWay.End();
        }
    }

    private static string FileOf(string key) => $"{key}.json";

    private string CurrentPath(string key) => Path.Combine(folder, FileOf(key));

    private string PreviousPath(string key) => Path.Combine(folder, $"{key}.previous.json");

    /// <summary>The copy before the previous one, until its space is freed.</summary>
    private string OutgoingPath(string key) => Path.Combine(folder, $"{key}.outgoing");

    private string UnusedDamagedPath(string key) => FolderEntry.UnusedName(CurrentPath(key));

    private T? LoadFromDisk<T>(string key, Func<string, T> parse) where T : class
    {
        var (current, previous) = (CurrentPath(key), PreviousPath(key));
        if (!Path.Exists(current) && !Path.Exists(previous))
        {
            return null;
        }

        var latest = Read(current, parse);
        if (latest.Value is { } loaded)
        {
            // The previous copy is not read, but the next save replaces it, which a folder in its place would refuse for good.
            if (IsInTheWay(FolderEntry.At(previous)))
            {
                FolderEntry.SetAside(previous, UnusedDamagedPath(key));
            }

            return loaded;
        }

        // Nothing is moved before both copies are read, so that a start refused over the previous one leaves the folder as it was.
        var before = Read(previous, parse);
        foreach (var copy in new[] { latest, before }.OrderBy(copy => copy.Found != Found.InTheWay))
        {
            SetAside(key, copy);
        }

        if (Path.Exists(current))
        {
            _damagedInPlace.Add(key);
        }

        Troubled?.Invoke(before.Value is null ? StoreTrouble.Lost : latest.Found == Found.Missing ? StoreTrouble.Missing : StoreTrouble.Recovered, key);
        return before.Value;
    }

    /// <exception cref="StartupException">The file may be sound but cannot be opened.</exception>
    private static Copy<T> Read<T>(string path, Func<string, T> parse) where T : class
    {
        var entry = FolderEntry.At(path);
        if (entry.Kind == EntryKind.Nothing || IsInTheWay(entry))
        {
            return new Copy<T>(path, entry.Kind == EntryKind.Nothing ? Found.Missing : Found.InTheWay);
        }

        if (entry.Size > MostBytes)
        {
            return new Copy<T>(path, Found.Damaged, Problem: $"at {entry.Size} bytes it is larger than any save");
        }

        try
        {
            if (entry.Kind == EntryKind.BrokenLink)
            {
                throw new FileNotFoundException("It is a link that leads nowhere.");
            }

            return ReadAtMost(path) is { } text
                ? new Copy<T>(path, Found.Loaded, parse(text))
                : new Copy<T>(path, Found.Damaged, Problem: "it grew larger than any save");
        }
        catch (JsonException e)
        {
            return new Copy<T>(path, Found.Damaged, Problem: e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(Refusal.SaveUnopenable, path, $"The saved file \"{path}\" cannot be opened: {e.Message}", e);
        }
    }

    /// <summary>The text of a regular file, or null when it holds more than <see cref="MostBytes"/>.</summary>
    private static string? ReadAtMost(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new byte[Math.Min(file.Length, MostBytes) + 1];
        var length = 0;
        for (int read; (read = file.Read(bytes, length, bytes.Length - length)) > 0;)
        {
            length += read;
            if (length == bytes.Length)
            {
                // It grew since it was measured.
                if (length > MostBytes)
                {
                    return null;
                }

                Array.Resize(ref bytes, Math.Min(length * 2, MostBytes + 1));
            }
        }

        var text = bytes.AsSpan(0, length);
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }

    /// <summary>
    /// A folder, a pipe, a device or a socket where a store file should be, or an empty file: none of them can hold a saved text.
    /// </summary>
    private static bool IsInTheWay(FolderEntry entry) => entry.Kind is EntryKind.Folder or EntryKind.Special || entry is { Kind: EntryKind.File, Size: 0 };

    /// <summary>
    /// Moves a copy that was not loaded aside as a damaged one. A damaged text that has to stay is left; whatever else is in the way
    /// could never be replaced by a save.
    /// </summary>
    /// <exception cref="StartupException">What is in the way cannot be moved.</exception>
    private void SetAside<T>(string key, Copy<T> copy) where T : class
    {
        if (copy.Found == Found.InTheWay)
        {
            FolderEntry.SetAside(copy.Path, UnusedDamagedPath(key));
        }
        else if (copy.Found == Found.Damaged)
        {
            Log.Warning($"{copy.Path} is damaged and is set aside: {copy.Problem}");
            Attempt($"set {copy.Path} aside", () => FolderEntry.Rename(copy.Path, UnusedDamagedPath(key)));
        }
    }

    /// <summary>Only this store writes these names, so a folder at one, which would refuse every save to come, is moved aside.</summary>
    private void MoveFolderAside(string key, string path)
    {
        if (Directory.Exists(path))
        {
            FolderEntry.MoveAside(path, UnusedDamagedPath(key));
        }
    }

    private void DeleteOutgoing(string key)
    {
        MoveFolderAside(key, OutgoingPath(key));
        File.Delete(OutgoingPath(key));
    }

    /// <returns>Why the disk refused the text, or null once it is written.</returns>
    private string? TryWrite(string key, ReadOnlySpan<byte> utf8)
    {
        try
        {
            Write(key, utf8);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {key}: {e.Message}");

            // On a full disk, the part that was written would only keep the next try from the space it needs.
            Attempt($"free the space of the unfinished {key}", () => File.Delete(CurrentPath(key) + TemporarySuffix));
            return e.Message;
        }
    }

    private void Write(string key, ReadOnlySpan<byte> utf8)
    {
        // The file that is about to become the previous copy has to be whole on the disk: after a power cut it may be all there is.
        Settle();

        // Under way until the file is on the disk, which another thread sees to.
        SavesUnderWay.Begin();
        SafeFileHandle written;
        try
        {
            written = WriteInPlace(key, utf8);
        }
        catch
        {
            SavesUnderWay.End();
            throw;
        }

        var outgoing = OutgoingPath(key);
        _reachingDisk = (key, Task.Run(() =>
        {
            try
            {
                WriteThrough(written, outgoing);
            }
            finally
            {
                SavesUnderWay.End();
            }
        }));
    }

    /// <summary>Puts the text in its place, and gives its file, still open so that nothing else that takes its name is ever opened.</summary>
    private SafeFileHandle WriteInPlace(string key, ReadOnlySpan<byte> utf8)
    {
        var path = CurrentPath(key);
        var beside = path + TemporarySuffix;
        var outgoing = OutgoingPath(key);
        MoveFolderAside(key, beside);
        MoveFolderAside(key, outgoing);

        // Whatever else was left there goes first: opened as it is, a pipe would hold the game until somebody read from it. The file
        // stays open until it is on the disk, so that nothing which may take its name in the meantime is ever opened.
        File.Delete(beside);
        var file = File.OpenHandle(beside, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            RandomAccess.Write(file, utf8, fileOffset: 0);

            // Freeing the oldest copy's space is slow on a busy disk, so it is only moved out of the way here. Only a regular file
            // steps back to be the previous copy, since the system may have to copy it; anything else in its place is replaced.
            if (FolderEntry.At(path).Kind == EntryKind.File && !_damagedInPlace.Contains(key))
            {
                if (File.Exists(PreviousPath(key)))
                {
                    FolderEntry.Rename(PreviousPath(key), outgoing);
                }

                File.Replace(beside, path, PreviousPath(key));
            }
            else
            {
                FolderEntry.Rename(beside, path);
            }
        }
        catch
        {
            file.Dispose();
            throw;
        }

        _damagedInPlace.Remove(key);
        _notOnDisk.Remove(key);
        return file;
    }

    /// <summary>A crash of the game alone loses nothing that the system holds; a power cut loses what has not reached the disk.</summary>
    private static void WriteThrough(SafeFileHandle written, string outgoing)
    {
        using (var file = new FileStream(written, FileAccess.Write, bufferSize: 0))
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

    private enum Found
    {
        Missing,
        Loaded,
        Damaged,
        InTheWay,
    }

    private readonly record struct Copy<T>(string Path, Found Found, T? Value = null, string Problem = "") where T : class;
}
