/*
 * Checks the march-out dialog, where heroes are put into five slots and troops are bought with
 * free population before a battle starts. Heroes are placed by clicking a slot and then a card, by
 * dragging between slots, or by the one-key button, and the tests compare the resulting row of
 * hero ids. The troop test follows a single population balance through purchase, refusal, clearing
 * and refilling. The last two tests cover the start itself: it is refused without a hero, and it
 * silences campus broadcasts until the battle ends.
 */
using Ironbell.Battle.March;
using Ironbell.Simulation;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Battle.Screens;

public sealed class MarchOutTests : CampaignTest
{
    private static GoWar Dialog => Map.GoWarDialog.Require<GoWar>();

    private static EmbattleDialog Embattle => Map.EmbattleDialog.Require<EmbattleDialog>();

    /// <summary>
    /// Hero ids in slot order, with 0 for an empty slot. The query runs when it is enumerated, so a
    /// comparison sees the slots as they are at that moment.
    /// </summary>
    private static IEnumerable<int> Formation => Dialog.Slots.Select(slot => slot.HeroID);

    [Fact]
    public void CardsPlaceSwapMoveReplaceAndRemoveHeroes()
    {
        Heroes.AddHero(102);
        Heroes.AddHero(103);
        Prepare(1);
        (int Slot, int Card, int[] Expected)[] steps =
        [
            (1, 101, [101, 0, 0]),
            (2, 102, [101, 102, 0]),
            (1, 102, [102, 101, 0]),
            (3, 102, [0, 101, 102]),
            (2, 103, [0, 103, 102]),
            (3, 102, [0, 103, 0]),
        ];
        // From [101, 102, 0], card 102 on slot 1 swaps the two heroes, since both are placed. Card
        // 102 on the empty slot 3 moves and leaves 0 behind, card 103 on slot 2 pushes 101 out,
        // and card 102 on slot 3, where it already stands, takes it off.
        foreach (var (slot, card, expected) in steps)
        {
            Game.Click($"{MarchOut}Own/Heroes/{slot}");
            var cards = Map.EmbattleDialog.AllBelow<CardWarItem>();
            // The cards marked as marching must match the dialog's own list; both sides are sorted
            // because their order may differ.
            Assert.Equal(Dialog.goWarList.Order(), cards.Where(shown => shown.warImage.Active).Select(shown => shown.id).Order());
            Game.Click((Widget)cards.Single(shown => shown.id == card).Node);
            Assert.Equal(expected, Formation.Take(3));
        }

        // Hero 103 is the last one standing, so the total equals that hero's strength.
        Assert.Equal($"Our power {Heroes.GetOwnHeroBattleDataByID(103)!.strength()}", Dialog.our_WarVaule.Text);
        Assert.Equal((true, false), (Embattle.Exist(103), Embattle.Exist(102)));
    }

    [Fact]
    public void DraggedHeroesChangeSlotsAndMarchInTheirNewOrder()
    {
        Heroes.AddHero(301);
        Prepare(1);
        Game.Click(MarchOut + "Buttons/BtnOneKey");
        Assert.Equal([301, 101, 0, 0, 0], Formation);

        // The first drag swaps the two heroes to [101, 301], the second moves 301 into the empty
        // slot 5, and the third ends on empty ground and changes nothing.
        Drag(1, CellOf(2));
        Drag(2, CellOf(5));
        Drag(1, CellOf(1) + new Vector2(0, 300));
        Assert.Equal([101, 0, 0, 0, 301], Formation);
        // A drag moves the icon across the screen, yet afterwards each slot must own its own icon
        // again, or the next drag would start from the wrong slot.
        Assert.All(Dialog.Slots, slot => Assert.Same(slot.Node, slot.heroIcon.Parent!.Parent));
        Assert.Equal("The Tin Colonel", TextAt(MarchOut + "Own/Heroes/5/Text"));

        Game.Click(MarchOut + "Buttons/BtnStart");
        // The windows are reset before the list is read: the marching order has to outlast them.
        // It follows the slots and leaves empty ones out.
        Map.WindowsInit();
        Assert.Equal([101, 301], Levels.CurGoHeroList);

        void Drag(int slot, Vector2 to)
        {
            Game.Mouse.Drag(CellOf(slot), to);
            Game.Step();
        }

        Vector2 CellOf(int slot) => Game.Find($"{MarchOut}Own/Heroes/{slot}/Cell").ScreenArea.Centre;
    }

    [Fact]
    public void TroopsTakeOnlyTheFreePopulationAndAShortageOffersMore()
    {
        Army.GetCurTroops((int)CombatUnitType.Cannon).lv = 1;
        var crew = Army.GetTroopsBattleData((int)CombatUnitType.Cannon, lv: 1).peonum;
        // Brings the free population to the crew of one cannon plus 3, whatever it was before.
        Game.Data.AddPopulation(crew + 3 - Population);
        // With time left on this timer a shortage opens no offer; further down it is set to 0 and
        // the offer appears.
        Game.Time.SliderAdTimer = 100;
        Prepare(1);
        var cannons = (Widget)Dialog.allArrmaList[1].Node;
        Game.Click(cannons);
        Game.Click(cannons);
        Game.Click((Widget)Dialog.embattleContent.Children[2]);
        // The first cannon takes its crew and leaves 3, too few for the second click; the third
        // row adds nothing.
        Assert.Equal([0, 1], Dialog.GoWarArrmaList().Select(troops => troops.curNum));
        Assert.Equal(("3", false), (Dialog.sCount.Text, IsShown(UIConst.Popup_AD)));

        Game.Data.AddPopulation(crew - 1);
        // The open dialog follows the change at once: 3 + crew - 1 = crew + 2. Clearing then
        // returns the cannon's crew, which makes 2 * crew + 2.
        Assert.Equal($"{crew + 2}", Dialog.sCount.Text);
        Game.Click(MarchOut + "Buttons/BtnClear");
        Assert.Equal(($"{2 * crew + 2}", "Our power 0"), (Dialog.sCount.Text, Dialog.our_WarVaule.Text));

        Game.Time.SliderAdTimer = 0;
        Game.Click(MarchOut + "Buttons/BtnOneKey");
        // Two cannons use up 2 * crew, and the remaining 2 pay for two of the first troop, so
        // nothing is left.
        Assert.Equal([2, 2], Dialog.GoWarArrmaList().Select(troops => troops.curNum));
        Assert.Equal(("0", true), (Dialog.sCount.Text, IsShown(UIConst.Popup_AD)));

        // A row that clears itself gives back no population: only the dialog's clear button does.
        var row = Dialog.allArrmaList[1];
        row.ClearCount();
        Assert.Equal((0, "0", "0", "0"), (row.m_Data.curNum, row.curNum.Text, row.warNum.Text, Dialog.sCount.Text));
    }

    [Fact]
    public void NobodyMarchesWithoutAHero()
    {
        Prepare(1);
        Game.Click(MarchOut + "Buttons/BtnStart");

        Assert.True(IsShown(UIConst.Popup_Toast) && IsShown(UIConst.Popup_LevelDesign));
        Assert.False(GameManager.IsBattleRunning);
    }

    [Fact]
    public void ACampusBroadcastGivesWayToTheBattleAndComesBackAfterIt()
    {
        EventManager.OnShowBroadcast.BroadCastEvent("Graduation parade!", Vector3.Zero);
        Game.Run(0.3f);
        Assert.True(IsShown(UIConst.Popup_Broadcast));

        // Keeps the shortage offer from opening over the dialog when the one-key button runs out
        // of population.
        Game.Time.SliderAdTimer = 100;
        Prepare(1);
        Game.Click(MarchOut + "Buttons/BtnOneKey");
        Game.Click(MarchOut + "Buttons/BtnStart");
        Game.RunUntil(() => GameManager.IsBattleRunning);
        Game.Run(0.5f);
        Assert.False(IsShown(UIConst.Popup_Broadcast));

        // A broadcast sent during the battle must not show either, not just the one that was
        // already up.
        EventManager.OnShowBroadcast.BroadCastEvent("Drop-outs at the gate", Vector3.Zero);
        Game.Run(0.5f);
        Assert.False(IsShown(UIConst.Popup_Broadcast));

        Fight.EndBattle();
        EventManager.OnShowBroadcast.BroadCastEvent("Graduation parade!", Vector3.Zero);
        Game.Run(0.3f);
        Assert.True(IsShown(UIConst.Popup_Broadcast));
    }
}
