/*
 * Checks how saves are written, loaded, repaired and refused, using real files in the test game's
 * folder. A save normally replaces SaveData.json and steps the old file back to a previous copy,
 * which is loaded when the main file is damaged or missing. Damaged files are set aside under a
 * new name, and the player is told through the host's notices. Most tests arrange the files while
 * the game is stopped and then start it again. Those on a refusing disk use RefuseSaves and keep
 * the game running.
 */
using System.Diagnostics;
using System.Globalization;
using Ironbell.Battle.Army;

namespace Ironbell.Game.Tests.Foundation;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Not started here, so each test can first choose the language or the file to start from.
    /// </summary>
    private readonly TestGame _game = SmallSchool.Game();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_game_copies_the_initial_save_but_none_of_its_purchases()
    {
        var save = _game.StartWithoutScenes().Save;

        Assert.Equal((100, 20, 1, false), (save.money, save.diamond, save.guideStepId, save.IsPayFund));
        Assert.Equal([300, 600, 900, 1200, 1800], save.freeCountdown.Select(step => step.second));
        Assert.True(File.Exists(_game.SaveFile()));
        Assert.Empty(_game.Host.Notices);
    }

    /// <summary>
    /// The pairs bring in a decimal comma, a calendar with other year numbers and, for Swedish,
    /// possibly another minus sign.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "ja-JP")]
    [InlineData("th-TH", "sv-SE")]
    public void A_save_loads_unchanged_under_other_regional_settings(string writing, string reading)
    {
        // The restart makes this a loaded save instead of a freshly created one.
        _game.StartWithoutScenes().Restart();
        CultureInfo.CurrentCulture = new CultureInfo(writing);
        // From 100 this leaves -1234.5, a number with both a sign and a fraction.
        _game.Data.CostMoney(1334.5f);
        _game.Save.lastLoginDate = ShortDate.Format(_game.Now);
        _game.Save.PayWeekCardDate = _game.Now.ToBinary();
        _game.Data.UpdateStudentData(uint.MaxValue, [0.1f, 199.99f], sex: 1);
        _game.Data.SaveGame();
        var written = GameJson.Write(_game.Save);
        Assert.Equal(written, File.ReadAllText(_game.SaveFile()));

        _game.Restart();
        CultureInfo.CurrentCulture = new CultureInfo(reading);

        // Loading repairs and merges a save, so equal text shows that a sound one passes through
        // unchanged.
        Assert.Equal(written, GameJson.Write(_game.Save));
        Assert.Equal((-1234.5f, _game.Now.Date), (_game.Data.GetMoney(), ShortDate.Parse(_game.Save.lastLoginDate)));
    }

    /// <summary>
    /// The cases go from broken text and wrong types to valid JSON that does not fit the school: no
    /// maps, a null building, an unknown map, building 3 in the place of building 1, and a room
    /// that belongs to another building.
    /// </summary>
    [Theory]
    [InlineData("""{ "money": 77, "maps": [{ "id": 1, "buil""")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "money": "plenty" }""")]
    [InlineData("""{ "money": 77 }""")]
    [InlineData("""{ "maps": [{ "id": 1, "buildings": [null] }] }""")]
    [InlineData("""{ "maps": [{ "id": 9 }] }""")]
    [InlineData("""{ "maps": [{ "id": 1, "buildings": [{ "id": 3 }] }] }""")]
    [InlineData("""{ "maps": [{ "id": 1, "buildings": [{ "id": 1, "rooms": [{ "id": 301 }] }] }] }""")]
    public void A_damaged_save_is_set_aside_and_the_one_before_it_loaded(string damaged)
    {
        _game.StartWithoutScenes().Data.AddMoney(50);
        _game.Data.SaveGame();
        // The second save moves the first one, with its 150, to the previous copy. After one save
        // alone that copy would still lack the added 50.
        _game.Data.SaveGame();
        _game.Quit();

        _game.StartFrom(damaged);

        Assert.Equal(150, _game.Data.GetMoney());
        // The damaged text must be kept unaltered under its new name.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(_game.Folder, "SaveData.damaged-1.json")));
        Assert.StartsWith("SaveData.json was damaged", Assert.Single(_game.Host.Notices));
    }

    [Theory]
    [InlineData("a folder", "SaveData.json was damaged")]
    [InlineData("a pipe", "SaveData.json was damaged")]
    [InlineData("nothing", "SaveData.json was missing")]
    public void With_no_save_file_in_its_place_the_one_before_it_is_loaded_and_the_next_save_takes_the_place(string inPlace, string told)
    {
        _game.StartWithoutScenes().Data.AddMoney(50);
        _game.Data.SaveGame();
        _game.Data.SaveGame();
        _game.Quit();
        File.Delete(_game.SaveFile());
        var isAPipe = inPlace == "a pipe";
        if (inPlace == "a folder")
        {
            // The file inside makes the folder non-empty, so it cannot pass for one that may
            // simply be removed.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(_game.SaveFile()).FullName, "inside.txt"), "kept");
        }
        else if (isAPipe)
        {
            // Needs a system that has the mkfifo command.
            using var mkfifo = Process.Start("mkfifo", _game.SaveFile());
            mkfifo.WaitForExit();
        }

        // Should the game wait on the pipe, something is written into it, so that the test ends, and fails.
        using var started = new CancellationTokenSource();
        // Opening a pipe to write waits for a reader, so the write completes only if the game is
        // blocked reading. The result is then true and the test fails. A cancelled delay gives
        // false without writing.
        var waitedOnThePipe = isAPipe ? Task.Delay(TimeSpan.FromSeconds(30), started.Token).ContinueWith(
            delay => !delay.IsCanceled && File.WriteAllTextAsync(_game.SaveFile(), "x").Wait(TimeSpan.FromSeconds(5)), TaskScheduler.Default) : null;
        _game.StartWithoutScenes();
        started.Cancel();

        // Result waits for the continuation, which also runs after a cancellation. Without a pipe
        // there is no task, and that counts as false.
        Assert.False(waitedOnThePipe?.Result ?? false);
        Assert.Equal(150, _game.Data.GetMoney());
        Assert.StartsWith(told, Assert.Single(_game.Host.Notices));
        // A folder or pipe is moved aside like a damaged file, but an empty place leaves nothing
        // to move.
        Assert.Equal(inPlace != "nothing", Path.Exists(Path.Combine(_game.Folder, "SaveData.damaged-1.json")));
        _game.Data.SaveGame();
        Assert.Contains("\"money\":150", File.ReadAllText(_game.SaveFile()));
    }

    [Fact]
    public void While_the_disk_refuses_the_save_each_failed_hour_is_told_and_any_other_file_once()
    {
        using var game = new TestGame().Start();
        var saved = File.ReadAllText(game.SaveFile());
        Preferences.Current.Set("trial", 0);
        // Writes the preferences file now, because RefuseSaves needs an existing file that can
        // step back.
        Preferences.Current.Flush();
        var obstacles = new[] { "Preferences", "SaveData" }.Select(key => RefuseSaves(game, key)).ToArray();
        int Told(string file) => game.Host.Notices.Count(notice => notice.StartsWith($"{file} could not be saved", StringComparison.Ordinal));

        // The refused writes are logged as errors, which the game's own waits do not forgive.
        void RunUntil(Func<bool> condition, float within)
        {
            // Turns the limit into a number of frames, so the wait depends on game time and not on
            // the machine's speed.
            for (var frames = within / TestGame.FrameSeconds; !condition(); frames--)
            {
                Assert.True(frames > 0);
                game.Step();
            }
        }

        Preferences.Current.Set("trial", 1);
        RunUntil(() => Told("Preferences.json") == 1, within: 11);
        RunUntil(() => Told("SaveData.json") == 1, within: 31);
        // Changes the preference again, so that there is something new to write. Its count must
        // stay at 1 while the school's save is reported a second time.
        Preferences.Current.Set("trial", 2);
        RunUntil(() => Told("SaveData.json") == 2, within: 31);
        // A refused save must leave the last good file exactly as it was.
        Assert.Equal((1, saved), (Told("Preferences.json"), File.ReadAllText(game.SaveFile())));

        Array.ForEach(obstacles, obstacle => obstacle.Delete());
        var toldBefore = game.Host.Notices.Count;
        RunUntil(() => File.ReadAllText(game.SaveFile()) != saved, within: 31);
        // Runs on past the first successful save, so that a late notice about either file would
        // still be caught.
        game.Step((int)(31 / TestGame.FrameSeconds));
        Assert.Equal(toldBefore, game.Host.Notices.Count);
        game.ExpectError("Could not write");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_close_that_the_disk_refuses_is_told_once_with_its_file_and_a_quit_after_it_names_what_was_lost(bool isSpaceFreed)
    {
        using var game = new TestGame { Language = DeviceLanguage.Japanese }.Start();
        // Taken before the quit, because its list of unsaved files is read afterwards.
        var session = game.Session;
        var obstacle = RefuseSaves(game, "SaveData");

        // The refusal comes back as text for whoever wanted to close. The step below checks that
        // it is not also posted as a notice.
        Assert.StartsWith("SaveData.json を保存できなかったため、ゲームを開いたまま", session.SaveBeforeClosing());
        game.Step();
        Assert.Empty(game.Host.Notices);
        if (isSpaceFreed)
        {
            obstacle.Delete();
            // Null means that all was saved and the game may close.
            Assert.Null(session.SaveBeforeClosing());
        }

        game.Quit();
        // If the folder is still in the way, the quit fails as well and lists the file. If it was
        // deleted, the list is empty.
        Assert.Equal(isSpaceFreed ? [] : ["SaveData.json"], session.Unsaved.Select(unsaved => unsaved.File));
        Assert.All(session.Unsaved, unsaved => Assert.Contains("directory", unsaved.Reason, StringComparison.Ordinal));
        // The first close was refused in both cases, so the error is logged in both.
        game.ExpectError("Could not write");
    }

    [Theory]
    [InlineData("HeroData")]
    [InlineData("LevelData")]
    [InlineData("TroopsData")]
    public void The_battles_saves_are_judged_by_the_start_itself_and_no_frame_waits_on_them(string key)
    {
        using var game = new TestGame().Start();
        TroopsDataManager.instance.SaveData();
        game.Quit();
        var file = Path.Combine(game.Folder, $"{key}.json");

        // A pipe, which would hold whoever opened it, is set aside before the first frame, and a new roster or record takes its place.
        File.Delete(file);
        using (var mkfifo = Process.Start("mkfifo", file))
        {
            mkfifo.WaitForExit();
        }

        game.StartLoading();
        // The pipe itself was moved under the damaged name, which shows that it was recognised by
        // its kind and not by its content.
        Assert.Equal(EntryKind.Special, FolderEntry.At(Path.Combine(game.Folder, $"{key}.damaged-1.json")).Kind);
        game.Quit();

        // A file that may be sound but cannot be opened refuses the start, which leaves the school's save as it was.
        File.Delete(file);
        // The link leads into a folder that nothing here creates, so the entry exists but cannot
        // be opened. That must not be taken for a missing or damaged file.
        File.CreateSymbolicLink(file, Path.Combine(game.Folder, "elsewhere", $"{key}.json"));
        var school = File.ReadAllText(game.SaveFile());
        var refusal = Assert.Throws<StartupException>(() => game.StartLoading());

        Assert.Equal((Refusal.SaveUnopenable, file, school), (refusal.Reason, refusal.Path, File.ReadAllText(game.SaveFile())));
    }

    [Fact]
    public void With_no_readable_copy_a_new_game_starts_and_the_player_is_told_in_their_language()
    {
        // Set before the start, because the notice is composed while the save is loaded.
        _game.Language = DeviceLanguage.SimplifiedChinese;
        _game.StartFrom("{");

        Assert.Equal(100, _game.Data.GetMoney());
        Assert.Contains("重新开始", Assert.Single(_game.Host.Notices));
    }

    [Fact]
    public void An_old_save_is_merged_by_position()
    {
        // Each entry is matched with the initial school by its place in the list. Debt is allowed,
        // but a negative diamond count or merit is replaced by the initial value.
        _game.StartFrom("""
            { "money": -40, "diamond": -1, "dailyTaskValue": { "2": 7 }, "freeCountdown": null, "ownedShopItems": null, "retired": true,
              "maps": [
                { "id": 1, "money": 0, "merit": -0.5, "population": 3, "buildings": [
                  { "id": 1, "isBuilt": 0, "rooms": [{ "id": 101, "isBuilt": 1, "items": [{ "id": 999, "Lv": 4 }, { "id": 998, "Lv": 1 }] }] }] },
                { "id": 2 }] }
            """);

        var (save, map) = (_game.Save, Assert.Single(_game.Save.maps));
        // Only one item fits this room, so the second is dropped. The first keeps its level 4 but
        // takes the desk's id in place of the unknown 999.
        var desk = Assert.Single(map.buildings[0].rooms[0].items);
        Assert.Equal((-40, 20, 5, 3), (save.money, save.diamond, map.merit, map.population));
        Assert.Equal((1, SmallSchool.Desk, 4), (map.buildings[0].isBuilt, desk.id, desk.Lv));
        // The save had just building 1, and the others are filled in from the initial school.
        Assert.Equal([1, 3, 3, 5], map.buildings.Select(building => building.id));
        // Task 2 keeps its 7, and the missing task 1 is added at 0. Collections saved as null come
        // back filled or empty, never null.
        Assert.Equal(new() { [1] = 0, [2] = 7 }, save.dailyTaskValue);
        Assert.Equal((4, 5, 0), (save.CardBoxSaveDic.Count, save.freeCountdown.Count, save.ownedShopItems.Count));
    }

    [Fact]
    public void Money_and_the_offline_moment_move_from_the_map_to_the_save()
    {
        // The map's 1500 replaces the save's 9, and its offline moment replaces the unusable text.
        // The extra restart checks that the map's 0 does not overwrite the money on the next load.
        _game.StartFrom("""{ "money": 9, "offLineTime": "Abandoned", "maps": [{ "id": 1, "money": 1500, "offLineTime": "-123" }] }""").Restart();

        Assert.Equal((1500, 0, "-123"), (_game.Data.GetMoney(), _game.Data.GetMapData().money, _game.Data.GetOfflineTime()));
    }

    [Fact]
    public void Clearing_starts_a_new_game_for_good()
    {
        _game.StartWithoutScenes().Data.AddOwnedShopItem(3);
        // Puts the item on disk, so that it would return if clearing only emptied the memory.
        _game.Data.SaveGame();

        _game.Data.Clear();
        _game.Restart();

        Assert.Empty(_game.Data.GetOwnedShopItems());
        // The cleared save must not be reported as missing or damaged.
        Assert.Empty(_game.Host.Notices);
    }

    /// <summary>Makes the disk refuse the key's saves, as a full one would, until the folder returned is deleted.</summary>
    /// <remarks>Its file must be there, for the folder stands where that steps back to.</remarks>
    private static DirectoryInfo RefuseSaves(TestGame game, string key)
    {
        var previous = Path.Combine(game.Folder, $"{key}.previous.json");
        // CreateDirectory throws if a file of that name exists, while deleting an absent file does
        // nothing.
        File.Delete(previous);
        return Directory.CreateDirectory(previous);
    }
}
