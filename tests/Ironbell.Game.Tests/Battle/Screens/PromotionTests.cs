/*
 * Checks how heroes and troops are raised: levels paid with merit, stars paid with fragments, and
 * troop types unlocked by a building. The tests set merit, fragments or levels to the exact edge
 * of a cost, click in the hero or troops window, and read both the data and the texts shown. Where
 * data is changed behind an open window, a refresh event is broadcast before the window is used
 * again.
 */
using Ironbell.Battle.Army;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Battle.Screens;

public sealed class PromotionTests : CampaignTest
{
    private const string HeroPage = "HeroWnd/Container/Content/";
    private const string StarButton = "HeroWnd/Container/StarWnd/Bg/Content/Buttons/UpBtn";
    private const string Infantry = "TroopsWnd/Container/Content/Troop1/UnLock/";

    private static HeroData Starter => Heroes.GetHeroDataByID(HeroDataManager.StarterHero)!;

    [Fact]
    public void AHeroLevelsUpForExactlyItsCostAndAShortageOffersMerit()
    {
        var config = Heroes.GetHeroConfig(Starter.id);
        // The difference sets merit to exactly the price of going from level 1 to 2, so the first
        // click succeeds and leaves 0, and the second has nothing to spend.
        Game.Data.AddMerit(Config.UpgradeConsumption(config.levelupBase, config.levelupRatio, 1) - Merit);
        Game.Time.JunLiAdTimer = 100;
        Open(UIConst.Popup_HeroWnd);
        Game.Click(HeroPage + "Blocks/LevelShow/LvBtn");
        Game.Click(HeroPage + "Blocks/LevelShow/LvBtn");
        Assert.Equal(("LV.2", 0, false), (TextAt(HeroPage + "Stage/Level"), Merit, IsShown(UIConst.Popup_AD)));

        // The same shortage now opens the offer, because the timer that held it back has run out.
        Game.Time.JunLiAdTimer = 0;
        Game.Click(HeroPage + "Blocks/LevelShow/LvBtn");
        Assert.True(IsShown(UIConst.Popup_AD));
        // The level is read again after a restart, so it must have been saved.
        Game.Restart();
        Assert.Equal(2, Starter.level);
    }

    [Fact]
    public void EachStarCostsMoreFragmentsUpToTheFifth()
    {
        // Stars two to four cost 10, 20 and 30. That leaves 39, one short of the 40 for the fifth,
        // so the fourth click below must change nothing.
        Heroes.AddSuiPianByQuality(0, 10 + 20 + 30 + 39);
        Open(UIConst.Popup_HeroWnd);
        Game.Click(HeroPage + "Blocks/StarShow/upStarBtn");
        for (var click = 0; click < 4; click++)
        {
            Game.Click(StarButton);
        }

        Assert.Equal((4, 39), (Starter.star, Heroes.GetSuiPianByQuality(0)));
        Heroes.AddSuiPianByQuality(0, 1);
        EventManager.RefreshHeroPanel.BroadCastEvent();
        Game.Click(StarButton);

        Assert.Equal((5, 0), (Starter.star, Heroes.GetSuiPianByQuality(0)));
        // At five stars the block for finished heroes replaces the upgrade button.
        Assert.True(Game.Find(HeroPage + "Blocks/StarHide").IsOnShow && !Game.Find(StarButton).IsOnShow);
    }

    [Fact]
    public void BrowsingWrapsRoundThroughEveryHeroAndOffersNothingForStrangers()
    {
        // At the top level the starter's page shows LevelHide, which tells it apart from the
        // locked pages on the way round.
        Starter.level = HeroData.TopLevel;
        Open(UIConst.Popup_HeroWnd);
        // Starts at 1 because the window opens on the starter: count - 1 clicks visit the
        // strangers, and one more comes back to the starter.
        for (var stranger = 1; stranger < Heroes.GetHeroCount(); stranger++)
        {
            Game.Click(HeroPage + "Stage/Left");
            Assert.Equal(["Lock"], Blocks());
            Game.AssertLegible();
        }

        Game.Click(HeroPage + "Stage/Left");
        Assert.Equal(["LevelHide", "StarShow"], Blocks());
        Game.Click("HeroWnd/Container/Head/Close");
        Assert.False(Heroes.isHeroOpen);

        IEnumerable<string> Blocks() => Game.Find(HeroPage + "Blocks").Children.Where(block => block.Active).Select(block => block.Name);
    }

    [Fact]
    public void TroopsLevelUpIntoANewModelAndStopAtTheTop()
    {
        var (infantry, config) = (Army.GetCurTroops(1), GameConfigManager.instance.TroopsConfigDic[1]);
        // One level below the step at which the look changes, so a single upgrade reaches the new
        // model.
        infantry.lv = config.upgRate - 1;
        // Without merit the button is tinted; adding exactly the price turns it white while the
        // window stays open.
        Game.Data.CostMerit(Merit);
        Open(UIConst.Popup_TroopsWnd);
        var button = Game.Find<Button>(Infantry + "Side/Up/Button");
        Assert.NotEqual(Rgba.White, button.Colour);
        Game.Data.AddMerit(Config.UpgradeConsumption(config.levelupBase, config.levelupRatio, infantry.lv));
        Assert.Equal(Rgba.White, button.Colour);

        Game.Click(button);
        Assert.Equal((config.upgRate, 0, "New model!"), (infantry.lv, Merit, TextAt("TroopsUnlock/Container/Head/Title")));
        // The icon must be the second picture of troop 1, not just the announcement of a new one.
        Assert.Same(Assets.Load<Sprite>(BattlePictures.Troop(1, 2)), Game.Find<Picture>(Infantry + "Look/Slot/Icon").Sprite);

        // The level is set directly in the data, so the panel has to be told to redraw before its
        // button is checked.
        infantry.lv = Troops.TopLevel;
        EventManager.RefreshTroopPanel.BroadCastEvent();
        Assert.False(button.IsOnShow);
    }

    [Fact]
    public void ABuildingAnnouncesAndUnlocksItsTroops()
    {
        Open(UIConst.Popup_TroopsWnd);
        // While locked, the entry names the building that is needed; creating that building
        // announces the troops and replaces the entry.
        Assert.Contains("Tank School", TextAt("TroopsWnd/Container/Content/Troop3/Lock/Text"));
        Game.Click("TroopsWnd/Container/Head/Close");

        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Lu_Tank, 0);
        Game.RunUntil(() => IsShown(UIConst.Popup_TroopsUnlock));
        Assert.StartsWith("Tanks can now", TextAt("TroopsUnlock/Container/Content/Text"));
        Open(UIConst.Popup_TroopsWnd);
        Assert.Equal("Tanks LV.1", TextAt("TroopsWnd/Container/Content/Troop3/UnLock/Info/Name"));
    }
}
