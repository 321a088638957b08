/*
 * Follows the start of the game from the loading screen to a ready campus, and the ways in which
 * it can be refused. StartLoading opens the loading scene, and tests then step frames by hand,
 * while Start and StartWithoutScenes serve those that need a running game. Screen finds the
 * loading controller, whose bar, logos and tips are inspected. A campus that is missing or cannot
 * be built must end in a named failure instead of an endless wait.
 */
using Ironbell.Content.Texts;
using Ironbell.Foundation.Loading;

namespace Ironbell.Game.Tests.Foundation;

public sealed class LoadingTests
{
    [Fact]
    public void Currencies_are_found_again_after_quitting()
    {
        using var game = new TestGame().Start();
        // Spends 12.5 more than is held, so the test also shows that a negative balance survives
        // the restart.
        game.Data.CostMoney(game.Data.GetMoney() + 12.5f);
        var diamonds = game.Data.AddDiamond("test", 7);
        var merit = game.Data.AddMerit(3);

        game.Restart();

        Assert.Equal((-12.5f, diamonds, merit), (game.Data.GetMoney(), game.Data.GetDiamond(), game.Data.GetMapData().merit));
    }

    [Fact]
    public void The_bar_only_rises_and_the_screen_covers_the_campus_until_it_is_ready()
    {
        using var game = new TestGame().StartLoading();
        var (scenes, bar) = (game.Stage.Scenes, Screen(game).Progressor);
        var values = new List<float>();

        // The condition is used as a probe: it records the bar at each check and requires scene 1
        // to be loaded before the bar is full.
        game.RunUntil(() =>
        {
            values.Add(bar.Value);
            Assert.True(bar.Value < 1 || scenes.IsLoaded(1));
            return !scenes.IsLoaded(LoadCtrl.SceneIndex);
        });

        // Equal to its own sorted copy means the bar never fell, though it may have stood still.
        Assert.Equal(values.Order(), values);
        Assert.Equal((1, true, true), (values[^1], scenes.IsLoaded(1), Global.IsLoadDone));
        Assert.Equal(game.Now.Date, TimeUtil.ServerTime.Date);
        Assert.NotNull(scenes.FindActive("BootObj/NetworkManager"));
    }

    [Theory]
    [InlineData(DeviceLanguage.SimplifiedChinese, "Ironbell", 1280, 800, ChanelPlatform.Kelvra_CN, 0.7f)]
    [InlineData(DeviceLanguage.TraditionalChinese, "Ironbell", 600, 1000, ChanelPlatform.Kelvra_EN, 0.7f)]
    [InlineData(DeviceLanguage.Japanese, "Marchwyn", 750, 1334, null, null)]
    public void The_look_follows_the_language_the_product_and_the_window(
        DeviceLanguage language, string product, int width, int height, ChanelPlatform? edition, float? blend)
    {
        using var game = new TestGame { Language = language, ProductName = product, Input = new(new Vector2(width, height)) }.StartLoading();
        var screen = Screen(game);
        game.Step();

        // Without an expected edition the first look has to be the one shown.
        var look = edition is null ? screen.Infos[0] : screen.Infos.First(info => info.cp == edition);
        // Comparing two truth values checks both directions: the chosen group is active, and any
        // other group is not.
        Assert.All(screen.Infos, info => Assert.Equal(info.UIGroup == look.UIGroup, info.UIGroup.Active));
        Assert.Equal(language == DeviceLanguage.SimplifiedChinese, screen.logo_cn.Active);
        Assert.NotEqual(screen.logo_cn.Active, screen.logo_en.Active);
        Assert.Equal(blend, ((UiLayer)screen.Node).HeightBlend);
        Assert.Matches(@"^v\d+\.\d+\.\d+$", screen.version.Text);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(600, 1000)]
    public void Every_tip_is_legible_in_every_language(int width, int height)
    {
        foreach (var language in Enum.GetValues<DeviceLanguage>())
        {
            using var game = new TestGame { Language = language, Input = new(new Vector2(width, height)) }.StartLoading();
            game.Step();
            foreach (var tip in GameConfigManager.instance.TipsConfig.Values.SelectMany(group => group.tips))
            {
                // The text is set directly, so that each tip is laid out without waiting for the
                // rotation to reach it.
                Screen(game).TipText.Text = TextManager.instance.GetString(tip);
                Assert.Empty(LayoutAudit.Inspect());
            }
        }
    }

    [Fact]
    public void Tips_for_several_weak_needs_take_turns()
    {
        using var game = SmallSchool.Game();
        // The table must be in place before the start. It gives each group one tip that names its
        // group.
        game.Tables["tipsConfig"] = Enumerable.Range(0, 5).Select(group => new TipsConfig { id = group, tips = [$"tip {group}"] });
        game.StartWithoutScenes();
        var shown = new List<string>();

        game.Stage.Scenes.Add(new Node()).Attach(new ResetScript()).Run(LoadingTips.Rotate(LoadingTips.Choose([1, 3]), shown.Add));
        game.Run(seconds: 9);

        // Nine seconds are enough for three tips, the third being the first one again.
        Assert.Equal(["tip 1", "tip 3", "tip 1"], shown);
        // With no weak need, the tip comes from group 4.
        Assert.Equal(["tip 4"], LoadingTips.Choose([]));
    }

    [Fact]
    public void A_scenes_own_bar_waits_for_the_managers_and_then_removes_itself()
    {
        using var game = new TestGame().Start();
        var bar = new ProgressBar { Bar = new Box() };
        // The flag is static and holds the bar back. While it is false the bar creeps close to
        // full but must not reach it.
        GameDataManager.IsInit = false;
        game.Stage.Scenes.Add(bar.With(new GameLoadorCtrl { Progressor = bar }));

        game.Run(seconds: 2);
        Assert.InRange(bar.Value, 0.9f, 0.995f);

        GameDataManager.IsInit = true;
        // The bar removes itself once it is done, and its last value can still be read.
        game.RunUntil(() => bar.IsDestroyed, within: 4);
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void A_campus_that_does_not_exist_stops_the_start_by_name()
    {
        using var game = SmallSchool.Game().StartWithoutScenes();
        // The small school has no campus 7, so the next start has to refuse before any loading
        // scene appears.
        Preferences.Current.Set(Global.CurMapPreference, 7);
        game.Quit();

        var refusal = Assert.Throws<StartupException>(game.StartLoading);
        Assert.Contains("Scenes/7", refusal.Message);
        // The exception carries the path, and the player's text is made from it in the chosen
        // language.
        Assert.StartsWith("ゲームのデータ「Scenes/7」", RefusalTexts.Explain(refusal, DeviceLanguage.Japanese));
    }

    [Fact]
    public void A_campus_that_cannot_be_built_ends_the_wait()
    {
        // Here the initial save does know map 7, so the start itself succeeds and only building
        // the scene fails.
        using var game = new TestGame { Tables = { ["initSaveConfig"] = """{ "maps": [{ "id": 1 }, { "id": 7 }] }""" } }.StartWithoutScenes();
        Preferences.Current.Set(Global.CurMapPreference, 7);
        game.Restart();
        // Added after the restart, so that the template belongs to the stage that now runs.
        game.Stage.Setup.Resources.AddTemplate(SceneSet.PathOf(7), () => throw new InvalidOperationException("No ground"));

        game.Stage.Scenes.Open(LoadCtrl.SceneIndex);
        game.Run(seconds: 3);

        game.ExpectError("No ground");
        // The failure happens while frames run, so it reaches the host as a fatal error and is not
        // thrown at the caller.
        Assert.Equal("Scenes/7", game.Host.FatalError?.Path);
    }

    /// <summary>
    /// A key wins over the written text, which is why "anything" becomes 時間. Without a key, the
    /// Chinese text itself is looked up.
    /// </summary>
    [Theory]
    [InlineData("text_10", "anything")]
    [InlineData("", "小时")]
    public void A_label_is_translated_by_its_key_or_by_its_Chinese_text(string key, string written)
    {
        using var game = new TestGame { Language = DeviceLanguage.Japanese }.StartWithoutScenes();
        var label = new Label { Text = written };

        // Adding the label to the scene is what sets off the translation.
        game.Stage.Scenes.Add(label.With(new TextLocalization { textName = key }));

        Assert.Equal("時間", label.Text);
    }

    /// <summary>
    /// Finds a controller only while the loading scene is open.
    /// </summary>
    private static LoadCtrl Screen(TestGame game) => game.Stage.Scenes.FindActive<LoadCtrl>()!;
}
