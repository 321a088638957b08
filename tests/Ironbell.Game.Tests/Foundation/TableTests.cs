/*
 * Checks how the content tables are read at the start and what the lookups built on them return.
 * Each test puts its own JSON into the table set, starts the game and asks GameConfigManager or
 * TextManager. Replacing a table after the start would come too late, so the order is table,
 * start, question. Broken tables must stop the start, while a repeated item row only logs a
 * warning.
 */
namespace Ironbell.Game.Tests.Foundation;

public sealed class TableTests : IDisposable
{
    private readonly TestGame _game = SmallSchool.Game();

    /// <summary>
    /// Looked up on each use, so it gives the manager of the game that is running now.
    /// </summary>
    private static GameConfigManager Tables => GameConfigManager.instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("roomConfig", null)]
    [InlineData("roomConfig", "{}")]
    [InlineData("roomConfig", "[null]")]
    [InlineData("roomConfig", """[{ "id": 1 }, { "id": 1 }]""")]
    [InlineData("schedule", """[{ "id": 1, "schedule": [{ "id": 2 }, { "id": 2 }] }]""")]
    [InlineData("textConfig", """[{ "id": 1 }, { "id": 1 }]""")]
    [InlineData("tipsConfig", """[{ "id": 0, "tips": ["text_10"] }]""")]
    [InlineData("initSaveConfig", "[")]
    [InlineData("initSaveConfig", """{ "maps": [{ "id": 2 }] }""")]
    public void Broken_content_stops_the_start_by_name_and_leaves_the_save_alone(string table, string? text)
    {
        // Not valid JSON on purpose: if the start had replaced the save before refusing, the text
        // would differ.
        const string Stored = "whatever was here";
        _game.Tables[table] = text;

        var refusal = Assert.Throws<StartupException>(() => _game.StartFrom(Stored));

        Assert.Contains($"Config/{table}", refusal.Message);
        Assert.Equal(Stored, File.ReadAllText(_game.SaveFile()));
        // The data folder must be free to open again after the refused start.
        new DataFolder(_game.Folder).Dispose();
    }

    [Fact]
    public void A_repeated_item_keeps_its_first_row()
    {
        // The property named unknown must not stop the start either.
        _game.Tables["itemConfig"] = """[{ "id": 10101, "icon": "first", "unknown": 1 }, { "id": 10101, "icon": "second" }]""";
        _game.StartWithoutScenes();

        Assert.Equal("first", Tables.ItemConfig[10101].icon);
        Assert.Contains("物品表有重复id:10101", _game.Log.Warnings);
    }

    [Fact]
    public void The_first_timetable_row_that_lists_a_room_type_governs_it()
    {
        _game.Tables["buildingConfig"] = """[{ "id": 3, "roomIds": [301, 302] }]""";
        _game.Tables["roomConfig"] = """[{ "id": 301, "type": 3 }, { "id": 302, "type": 4 }]""";
        _game.Tables["schedule"] = """[{ "id": 1, "schedule": [{ "id": 9, "impactRoomTypes": [3] }, { "id": 3, "impactRoomTypes": [3] }] }]""";
        _game.StartWithoutScenes();

        // Both rows list type 3, the type of room 301, and the first one, 9, wins over 3. Room 302
        // has type 4, which no row lists, so it gets a schedule with id 0.
        Assert.Equal((9, 0), (Tables.GetScheduleByBuildingId(3, 0).id, Tables.GetScheduleByBuildingId(3, 302).id));
    }

    [Fact]
    public void Work_time_is_the_levels_row_plus_what_bought_neighbours_add()
    {
        var room = _game.StartWithoutScenes().Data.GetRoomData(3, 0, 0)!;
        var (bed, locker) = (room.items[0], room.items[1]);
        // The bed's rows are 10, 8 and 6. Level 2 takes the second, level 0 falls back to the
        // first and level 7 stays at the last.
        Assert.Equal([10, 8, 6], new[] { 0, 2, 7 }.Select(level => Tables.GetItemCheckTime(bed, room, level)));

        locker.Lv = 1;
        // At level 0 the locker added nothing. Once bought, its time of -1 is added to the bed's
        // 8, which gives 7.
        Assert.Equal(7, Tables.GetItemCheckTime(bed, room, 2));
    }

    /// <summary>
    /// Without debugging the stored preference is ignored, as the first case shows. With it the
    /// device is ignored: the preference decides, and English is used where none is stored.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Japanese, false, "cn", "日")]
    [InlineData(DeviceLanguage.TraditionalChinese, false, null, "繁")]
    [InlineData(DeviceLanguage.SimplifiedChinese, false, null, "简")]
    [InlineData(DeviceLanguage.Japanese, true, null, "first")]
    [InlineData(DeviceLanguage.English, true, "tw", "繁")]
    public void The_device_chooses_the_language_unless_debugging(DeviceLanguage device, bool isDebug, string? preference, string shown)
    {
        using var game = SmallSchool.Game(new HeadlessHost { IsDebug = isDebug });
        game.Language = device;
        game.Tables["textConfig"] = """[{ "id": 1, "cn": "简", "en": "first", "tw": "繁", "jp": "日" }, { "id": 2, "cn": "简", "en": "second" }]""";
        game.StartWithoutScenes();
        if (preference is not null)
        {
            Preferences.Current.Set("curLang", preference);
        }

        // The preference was stored in a running game, so a new start is needed for the language
        // to be chosen with it.
        game.Restart();

        var texts = TextManager.instance;
        // Both rows have the same Chinese text, and the lookup by that text must give the first
        // row's translation, not "second".
        Assert.Equal((shown, shown), (texts.GetString("text_1"), texts.GetTextByCN("简")));
        // A key or text that is not in the table comes back unchanged.
        Assert.Equal(("text_3", "无"), (texts.GetString("text_3"), texts.GetTextByCN("无")));
    }
}
