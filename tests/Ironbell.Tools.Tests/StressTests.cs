/*
 * Runs the stress tools briefly with fixed seeds: random input, killed games and damaged saves,
 * each of which must end without errors. A further test sets up known soft locks and checks that
 * the search for a way back names each one, so that a silent random run can be believed.
 */
using Ironbell.Campus.Time;
using Ironbell.Content;
using Ironbell.Content.Campus;
using Ironbell.Content.Guides;
using Ironbell.Simulation;
using Ironbell.Tools.Playing;
using Ironbell.Tools.Stress;
using Ironbell.Tools.Stress.Damage;
using Ironbell.Tools.Stress.Kills;
using Ironbell.Tools.Stress.RandomInput;
using Ironbell.UI.Cameras;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Tests;

public class StressTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_input_meets_no_exception_and_no_soft_lock(bool isFullSchool)
    {
        using var folder = new TemporaryFolder();
        Playthrough.Plant(() => isFullSchool ? CampusSaves.FullSchool() : CampusSaves.NewSchool(), folder.Path);

        var (figures, errors) = MonkeyRun.Play(folder.Path, seed: 1, inputs: 1000);

        AssertNone(errors);
        // More than ten windows must have been met, or the inputs would have tested too little of
        // the game.
        Assert.True(figures is { Inputs: 1000, Windows.Count: > 10 }, $"{figures}");
    }

    [Fact]
    public void Each_kind_of_soft_lock_is_found_and_a_window_that_can_be_closed_is_none()
    {
        using var folder = new TemporaryFolder();
        var dice = new Random(1);
        using var desk = new Desk(folder.Path, dice, new MemoryLog());
        (Action Trap, string? Lock)[] cases =
        [
            (() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Setting), null),
            (() => UiRoot.Current.Master!.Add(new Popup("Trap", new Box())).Show(), "Trap stays open"),
            (() => UiRoot.Current.Master!.Add(new Box().Cover()), "the main screen is out of reach"),
            (() => TimeManager.GetInstance().SetTimePause(true), "the clock stands still"),
            (() => GameManager.GetInstance().MainCamera!.Node.Require<PinchCamera>().Enabled = false, "the view cannot be moved"),
        ];

        foreach (var (trap, expected) in cases)
        {
            // Every case gets a started game of its own and closes it, so that one trap does not
            // reach into the next. The guides are skipped before loading finishes, and the trap
            // comes after it, when the screen, clock and camera it acts on are there.
            desk.Start();
            GuideScripts.Skip(GameDataManager.instance.GetData());
            desk.FinishLoading();
            trap();
            Assert.Equal(expected, new WayBack(desk, dice).FindLock());
            desk.Close();
        }
    }

    [Fact]
    public void A_killed_game_starts_again_and_has_lost_at_most_an_hour() => AssertNone(KillRun.Run(seed: 1, kills: 2).Errors);

    [Fact]
    public void Damaged_saves_are_played_or_recovered() => AssertNone(DamageRun.Run(firstSeed: 1, saves: 12).Errors);

    /// <summary>
    /// A plain comparison would report only a count; the joined text puts every error in the
    /// failure message.
    /// </summary>
    private static void AssertNone(IReadOnlyList<string> errors) => Assert.True(errors.Count == 0, string.Join('\n', errors));
}
