/*
 * Exercises saving, recovery, preferences and the folder lock on real files in a temporary folder.
 * Tests plant damaged texts, links, folders and pipes beside the saves, then check three things:
 * what is loaded, which files remain and which troubles were reported. The constructor collects
 * those troubles, and Load turns a missing key into null. Links into /dev, /dev/shm and the mkfifo
 * command tie these tests to a Unix system such as Linux.
 */
using System.Text.Json;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Engine.Tests.Storage;

public sealed class StoreTests : StageTest, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<StoreTrouble> _troubles = [];
    private readonly SaveStore _store;

    public StoreTests()
    {
        _store = new SaveStore(_folder.Path);
        _store.Troubled += (trouble, _) => _troubles.Add(trouble);
    }

    /// <summary>
    /// Implementing the interface anew makes the framework's call land here, since the base Dispose
    /// is not virtual. The folder goes first, because the inherited Dispose called after it throws
    /// when errors are left over.
    /// </summary>
    void IDisposable.Dispose()
    {
        _folder.Dispose();
        Dispose();
    }

    [Fact]
    public void A_refused_write_keeps_the_old_file_is_reported_once_and_is_tried_again()
    {
        _store.Save("a", "[1]");

        // The old copy cannot step back, as on a full disk.
        var obstacle = Directory.CreateDirectory(PathOf("a.previous.json"));

        _store.Save("a", "[2]");
        // The second refusal adds no trouble, but its text replaces [2] as the one waiting to be
        // written.
        _store.Save("a", "[3]");
        Assert.Equal("[1]", File.ReadAllText(PathOf("a.json")));
        Assert.Equal([StoreTrouble.WriteFailed], _troubles);
        Assert.Contains("directory", Assert.Single(_store.Unwritten, unwritten => unwritten.File == "a.json").Reason);
        Assert.NotEmpty(TakeErrors());

        obstacle.Delete();
        // Saving another key is enough to retry the waiting one, so a.json jumps from [1] to [3].
        _store.Save("b", "[]");
        Assert.Equal("[3]", File.ReadAllText(PathOf("a.json")));
        Assert.True(_store.IsAllWritten);
    }

    [Theory]
    [InlineData("a.json.tmp")]
    [InlineData("a.outgoing")]
    public void A_folder_at_a_name_that_only_saving_uses_is_moved_aside_and_the_save_goes_through(string name)
    {
        _store.Save("a", "[1]");
        _store.Save("a", "[2]");
        _store.Settle();
        // The file inside shows later that the folder was moved whole, not emptied or deleted.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(PathOf(name)).FullName, "inside.txt"), "kept");

        _store.Save("a", "[3]");
        _store.Settle();

        // The save must still rotate as usual: [2] steps back and [3] takes its place.
        Assert.Equal(("[2]", "[3]"), (File.ReadAllText(PathOf("a.previous.json")), File.ReadAllText(PathOf("a.json"))));
        Assert.Equal("kept", File.ReadAllText(PathOf("a.damaged-1.json/inside.txt")));
        Assert.Empty(_troubles);
        Assert.True(_store.IsAllWritten);
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("a text larger than any save")]
    public void What_no_save_could_be_is_judged_through_links_and_set_aside_unread(string latest)
    {
        _store.Save("a", "[1]");
        _store.Save("a", "[2]");
        _store.Settle();
        // Removed first so that a link can be made under the name; the previous copy with [1]
        // stays for the recovery.
        File.Delete(PathOf("a.json"));
        if (latest.StartsWith('/'))
        {
            File.CreateSymbolicLink(PathOf("a.json"), latest);
        }
        else
        {
            // For an even MostBytes, n = MostBytes / 2 zeros with n - 1 commas and two brackets
            // make 2n + 1 bytes, one more than allowed.
            File.WriteAllText(PathOf("a.json"), $"[{string.Join(',', Enumerable.Repeat(0, SaveStore.MostBytes / 2))}]");
        }

        Assert.Equal([1], Load("a")!);
        Assert.Equal([StoreTrouble.Recovered], _troubles);
        var aside = new FileInfo(PathOf("a.damaged-1.json"));
        // The link itself was moved, so it still names its device; an ordinary file has no target.
        Assert.Equal(latest.StartsWith('/') ? latest : null, aside.LinkTarget);
        _store.Save("a", "[3]");
        // Reading [3] back shows that the save made a new file and did not write through the link.
        Assert.Equal("[3]", File.ReadAllText(PathOf("a.json")));
    }

    [Fact]
    public void A_start_refused_over_the_previous_copy_moves_nothing()
    {
        _store.Save("a", "[1]");
        _store.Save("a", "[2]");
        _store.Settle();
        File.WriteAllText(PathOf("a.json"), "[");
        File.Delete(PathOf("a.previous.json"));
        // The target does not exist, so the previous copy is a broken link and cannot stand in for
        // the damaged text.
        File.CreateSymbolicLink(PathOf("a.previous.json"), PathOf("elsewhere/a.json"));
        // Sorted on both sides, because the order in which a folder is listed is not guaranteed.
        var before = Directory.GetFileSystemEntries(_folder.Path).Order().ToArray();

        Assert.Throws<StartupException>(() => Load("a"));

        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path).Order());
        // The names alone would not show a rewritten file, so the damaged text is checked as well.
        Assert.Equal("[", File.ReadAllText(PathOf("a.json")));
        Assert.Empty(_troubles);
    }

    [Fact]
    public void Saving_after_a_recovery_keeps_a_good_previous_copy_and_every_damaged_one()
    {
        _store.Save("a", "[1]");
        _store.Save("a", "[2]");
        foreach (var damage in new[] { "[", "{" })
        {
            File.WriteAllText(PathOf("a.json"), damage);
            // In the second round [1] comes back only if the save of [3] left the previous copy
            // alone after the first recovery. Had anything damaged stepped back, there would be
            // nothing good to load.
            Assert.Equal([1], Load("a")!);
            _store.Save("a", "[3]");
        }

        Assert.Equal([StoreTrouble.Recovered, StoreTrouble.Recovered], _troubles);
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "a.damaged-*").Length);
    }

    [Fact]
    public void Saves_leave_the_newest_text_and_the_one_before_and_nothing_else()
    {
        // The first two saves pass UTF-8 bytes and the third a string, so both forms share one
        // rotation.
        _store.Save("a", "[1]"u8);
        _store.Save("a", "[2]"u8);
        _store.Save("a", "[3]");
        _store.Settle();

        Assert.Equal(("[2]", "[3]"), (File.ReadAllText(PathOf("a.previous.json")), File.ReadAllText(PathOf("a.json"))));
        Assert.Equal(["a.json", "a.previous.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_deleted_key_does_not_come_back_from_its_previous_copy()
    {
        _store.Save("a", "[1]");
        // The second save puts [1] into the previous copy, which a deletion of a.json alone would
        // leave for recovery to find.
        _store.Save("a", "[2]");

        _store.Delete("a");

        Assert.Null(Load("a"));
        Assert.Empty(_troubles);
    }

    [Fact]
    public void Preferences_touch_the_disk_only_after_a_real_change()
    {
        var preferences = new Preferences(_store);
        preferences.Set("zoom", 1.5f);
        preferences.Set("music", 0);
        preferences.Flush();

        var reloaded = new Preferences(_store);
        // With the file gone, a needless write would bring it back and be seen. Setting zoom to
        // the value it already has must not cause one.
        File.Delete(PathOf("Preferences.json"));
        reloaded.Set("zoom", 1.5f);
        reloaded.Flush();

        // The stored 0 for music wins over the default 1; sound was not stored and gets its
        // default.
        Assert.Equal((1.5f, 0, 1), (reloaded.Number("zoom"), reloaded.Integer("music", 1), reloaded.Integer("sound", 1)));
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time_and_an_unusable_one_none()
    {
        using (new DataFolder(_folder.Path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(_folder.Path)).Message);
        }

        // Succeeds only if disposing the first one released the lock.
        new DataFolder(_folder.Path).Dispose();
        // The lock file stays behind after disposal, and a file cannot serve as the folder.
        Assert.Contains("cannot be used", Assert.Throws<StartupException>(() => new DataFolder(PathOf("game.lock"))).Message);
    }

    [Fact]
    public void Entries_are_told_apart_without_being_opened()
    {
        File.WriteAllText(PathOf("text"), "[1]");
        File.CreateSymbolicLink(PathOf("to text"), PathOf("text"));
        File.CreateSymbolicLink(PathOf("to nowhere"), PathOf("nowhere"));
        Directory.CreateDirectory(PathOf("folder"));
        MakePipe(PathOf("pipe"));

        // A link counts as what it leads to, with the target's three bytes. Pipes and devices are
        // special and have size 0; opening the pipe would block.
        Assert.Equal(
            [(EntryKind.File, 3), (EntryKind.File, 3), (EntryKind.BrokenLink, 0), (EntryKind.Folder, 0), (EntryKind.Special, 0),
                (EntryKind.Special, 0), (EntryKind.Nothing, 0)],
            new[] { "text", "to text", "to nowhere", "folder", "pipe", "/dev/null", "nothing" }
                .Select(name => FolderEntry.At(Path.IsPathRooted(name) ? name : PathOf(name)))
                .Select(entry => (entry.Kind, entry.Size)));
    }

    [Fact]
    public void A_pipe_at_the_lock_is_moved_aside_and_the_folder_locked()
    {
        MakePipe(PathOf("game.lock"));

        using (new DataFolder(_folder.Path))
        {
            Assert.Equal(EntryKind.File, FolderEntry.At(PathOf("game.lock")).Kind);
            // The number goes before the extension, so game.lock becomes game.damaged-1.lock.
            Assert.Equal(EntryKind.Special, FolderEntry.At(PathOf("game.damaged-1.lock")).Kind);
        }
    }

    [Fact]
    public async Task What_the_system_will_not_rename_is_left_where_it_is_unopened()
    {
        MakePipe(PathOf("pipe"));

        // Another file system refuses the rename, as a folder that may not be changed does, and there the runtime's own move copies.
        var elsewhere = Path.Combine("/dev/shm", $"{Path.GetFileName(_folder.Path)}.damaged-1");
        // Runs as a task of its own because a move that opened the pipe would block its thread;
        // the race against one minute turns that into a failure.
        var moving = Task.Run(() => FolderEntry.SetAside(PathOf("pipe"), elsewhere));
        var opened = Task.Delay(TimeSpan.FromMinutes(1));
        Assert.True(await Task.WhenAny(moving, opened) == moving, "The move opened the pipe, which waits for a writer for good.");

        var refusal = await Assert.ThrowsAsync<StartupException>(() => moving);
        Assert.Equal((Refusal.FileInTheWay, PathOf("pipe")), (refusal.Reason, refusal.Path));
        // Neither a lost pipe nor a half-made copy is acceptable after a refusal.
        Assert.Equal((EntryKind.Special, EntryKind.Nothing), (FolderEntry.At(PathOf("pipe")).Kind, FolderEntry.At(elsewhere).Kind));
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    private string PathOf(string file) => Path.Combine(_folder.Path, file);

    /// <summary>
    /// Broken text such as "[" makes the parser throw, so the store meets damage as a failing
    /// callback.
    /// </summary>
    private int[]? Load(string key) => _store.TryLoad(key, text => JsonSerializer.Deserialize<int[]>(text)!, out var value) ? value : null;
}
