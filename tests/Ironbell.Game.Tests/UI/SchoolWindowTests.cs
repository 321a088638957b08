/*
 * Checks the school's smaller windows through the main screen: timetable, map choice, campus map
 * and minimap, settings, toasts and broadcasts. Each test starts its own game and disposes of it
 * at the end. It opens a window by a click or an event, runs the game for a set time, and reads
 * the nodes by path. Where a test changes the tables or settings, it restarts the game to see them
 * take effect or persist.
 */
using Ironbell.UI.Audio;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.UI;

public sealed class SchoolWindowTests
{
    /// <summary>
    /// Minutes gone and length are counted from the window's start, also across midnight: 01:15 in
    /// 23:00 - 05:00 is 60 + 75 = 135 of 360. At 12:00 sharp the next window has already begun,
    /// with 0 gone.
    /// </summary>
    [Theory]
    [InlineData(9, 30, "09:00 - 12:00", 30, 180)]
    [InlineData(1, 15, "23:00 - 05:00", 135, 360)]
    [InlineData(12, 0, "12:00 - 14:00", 0, 120)]
    public void TheTimetablesHeadMovesOnFromBreakfast(int hour, int minute, string window, float gone, float length)
    {
        using var game = new TestGame().Start();
        // With the clock paused, the 0.6 seconds run below can't add to the minutes being
        // compared.
        game.Time.SetTimePause(true);
        game.Click("MainUI/TopBar/Clock");
        Assert.Equal("07:00 - 09:00", Head().Text);

        game.Time.SetHourAndMinute(hour, minute);
        game.Run(0.6f);

        var bar = game.Find<ProgressBar>("Schedule/Container/Content/Now/Clock/Progress");
        Assert.Equal((window, gone, length), (Head().Text, bar.Value, bar.Max));
        var rows = game.Find<ScrollView>("Schedule/Container/Content/Scroll View").Content.Children;
        var windows = rows.Select(row => row.Child<Label>("time_bg/Text").Text).ToList();
        // The times have leading zeros, so ordinal order is the order of their starting times.
        Assert.Equal(windows.Order(StringComparer.Ordinal), windows);
        Assert.Equal(GameConfigManager.instance.ActivitySchedule.Values.Sum(activity => activity.businessTime.Length), rows.Count);

        Label Head() => game.Find<Label>("Schedule/Container/Content/Now/Period/time_bg/Text");
    }

    /// <summary>
    /// Enough stars and money give the transfer button. Too little money or a few stars short give
    /// the unlock button, and a star count far out of reach gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "TransferBtn")]
    [InlineData(0, 1e9f, "UnLockBtn")]
    [InlineData(3, 100, "UnLockBtn")]
    [InlineData(99999, 100, null)]
    public void AnotherMapUnlocksForStarsAndMoneyThatIsOnlyShown(int needStar, float cost, string? button)
    {
        using var game = new TestGame().Start();
        var home = GameConfigManager.instance.MapConfig[Global.curMapID];
        // The second map copies the home map apart from its id, stars and cost. Tables and
        // starting save must both be in place before the restart reads them.
        game.Tables["mapConfig"] = new[] { home, home with { id = 2, needStar = needStar, unlockCost = cost } };
        game.Save.maps.Add(new MapData { id = 2, isUnLocked = 0 });
        game.Tables["initSaveConfig"] = game.Save;
        game.Restart();
        game.Click("MainUI/TopBar/MapButton");

        var buttons = game.Find<ScrollView>("Map/Container/Content/Scroll View").Content.AllBelow<Button>();
        Assert.Equal(button, buttons.SingleOrDefault()?.Name);

        var money = game.Save.money;
        buttons.ForEach(game.Click);
        // Only the transfer button unlocks the map, and even then the balance stays as it was: the
        // cost is a condition and isn't deducted.
        Assert.Equal(button == "TransferBtn", game.Data.GetMapData(2).isUnLocked == 1);
        Assert.Equal(money, game.Save.money);
    }

    [Fact]
    public void TheMapIsDraggedWithinItsLimitsAndAClickOnItMovesTheCamera()
    {
        using var game = new TestGame().Start();
        game.Click("MainUI/LeftBottom/Minimap");
        var map = game.Find("MapPanel/Container/Content/Frame/Window/Map");
        var (window, library) = ((Widget)map.Parent!, map.Child<Widget>($"Buildings/{(int)BuildingID.TuShuGuan}_0"));
        // A building not yet built is drawn at half opacity. The event at the end of the test
        // lifts it to 1.
        Assert.Equal((0.5f, 1), (library.Opacity, map.Child<Widget>($"Buildings/{(int)BuildingID.Dormitory}_0").Opacity));

        var middle = window.ScreenArea.Centre;
        // Dragging 900 to the left would go past the limit, so the map must stop within 400. It
        // must also stay open, as the release isn't to be taken for a click.
        game.Mouse.Drag(middle, middle - new Vector2(900, 0));
        Assert.True(map.IsOnShow);
        Assert.InRange(map.LocalPosition.X, -400, -100);

        game.Mouse.Click(library.ScreenArea.Centre);
        game.Run(1);
        Assert.False(map.IsOnShow);
        var site = game.Campus.GetBuilding(BuildingID.TuShuGuan, 0)!.Node.Position;
        Assert.InRange(Vector3.Distance(site, Camera.Main!.GroundAt(Anchor.Centre)), 0, 2);

        var minimap = game.Find("MainUI/LeftBottom/Minimap");
        var marker = minimap.Child<Widget>($"Window/Map/Image/Buildings/{library.Name}");
        Assert.InRange(Vector2.Distance(marker.ScreenArea.Centre, minimap.ScreenArea.Centre), 0, 3);
        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.TuShuGuan, 0);
        Assert.Equal(1, marker.Opacity);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(600, 1000)]
    [InlineData(2560, 1080)]
    public void TheMinimapNamesThePlaceInViewWithinItsWindowAndClearOfThePin(int width, int height)
    {
        using var game = new TestGame { Input = new(new(width, height)) }.Start();
        var (window, pin) = (game.Find<Widget>("MainUI/LeftBottom/Minimap/Window"), game.Find<Widget>("MainUI/LeftBottom/Minimap/Here"));
        var named = new HashSet<string>();
        // Looks at each building and at points 24 units to its four sides, so that names are also
        // tested when they lie off the centre of the minimap.
        Vector3[] asides = [default, new(-24, 0, 0), new(24, 0, 0), new(0, 0, -24), new(0, 0, 24)];
        foreach (var place in game.Campus.GetBuildings().SelectMany(building => asides.Select(aside => building.Node.Position + aside)))
        {
            EventManager.OnCameraFocus.BroadCastEvent(place, default, false);
            game.Run(1);
            var label = window.AllBelow<Label>().Single(label => label.Name == "Text" && label.IsOnShow);
            var name = label.ScreenArea;
            // Half a unit of slack on both checks: the window is grown and the pin shrunk, so that
            // a name merely touching an edge passes.
            Assert.True(window.ScreenArea.Grown(0.5f).Contains(name), $"At {place} \"{label.Text}\" {name} leaves the window {window.ScreenArea}");
            Assert.False(pin.ScreenArea.Grown(-0.5f).Overlaps(name), $"At {place} \"{label.Text}\" {name} meets the pin {pin.ScreenArea}");
            named.Add(label.Parent!.Name);
        }

        // Guards against a loop that passes without the dormitory's name ever being shown.
        Assert.Contains($"{(int)BuildingID.Dormitory}_0", named);
    }

    [Fact]
    public void ASwitchedOffSettingSurvivesARestart()
    {
        using var game = new TestGame().Start();
        game.Click("MainUI/TopBar/SettingButton");
        game.Click("Setting/Container/Content/Music/Switch");
        game.Restart();
        game.Click("MainUI/TopBar/SettingButton");

        // Sound was left alone and must still be on, which shows that the two settings are stored
        // separately.
        Assert.Equal((false, true), (AudioManager.GetInstance().IsMusicOn, AudioManager.GetInstance().IsSoundOn));
        Assert.False(game.Find<Toggle>("Setting/Container/Content/Music/Switch").IsOn);
        Assert.True(game.Find<Toggle>("Setting/Container/Content/Sound/Switch").IsOn);
    }

    [Fact]
    public void EveryToastGetsItsSecond()
    {
        using var game = new TestGame().Start();
        var toast = PopUpManager.GetInstance().GETPopUI(UIConst.Popup_Toast);
        // Each toast replaces the last after 0.9 seconds. If the first one's second kept running,
        // it would hide the next toast 0.1 seconds after its start, and the check would fail.
        for (var i = 0; i < 3; i++)
        {
            EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, $"{i}");
            game.Run(0.9f);
            Assert.True(toast.IsVisible);
        }

        game.Run(0.3f);
        Assert.False(toast.IsVisible);
    }

    [Fact]
    public void ABroadcastPassesTwiceAndLeadsToItsPlace()
    {
        using var game = new TestGame().Start();
        var place = new Vector3(100, 0, 20);
        EventManager.OnShowBroadcast.BroadCastEvent("Parade!", place);
        var (popup, message) = (game.Find<Popup>("Broadcast"), game.Find<Label>("Broadcast/Container/Window/Text"));
        // Seconds for one pass, as distance over speed. A text 350 wide takes (350 + 450) / 80 =
        // 10, so the popup is checked at 19.3 seconds, still visible, and at 20.3, gone. The width
        // can be read only once the broadcast has set the text.
        var pass = (message.PreferredWidth + 450) / 80;

        game.Run(0.3f);
        // The click moves the camera to the place but must not cut the broadcast short.
        game.Click("Broadcast/Container");
        game.Run(2 * pass - 1);
        Assert.InRange(Vector3.Distance(place, Camera.Main!.GroundAt(Anchor.Centre)), 0, 1);
        Assert.True(popup.IsVisible);

        game.Run(1);
        Assert.False(popup.IsVisible);
    }
}
