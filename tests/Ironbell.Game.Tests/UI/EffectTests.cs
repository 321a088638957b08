/*
 * Checks that effects show particles, pay their reward at the right moment and are used again, and
 * that the night light follows the clock. Rewards are credited through a delayed action when the
 * effect arrives, so the tests look at the balance before and after that moment. The field leaves
 * the game unstarted, because one test needs it without scenes.
 */
using Ironbell.Content.Models;
using Ironbell.Engine.Particles;
using Ironbell.UI.Effects;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.Game.Tests.UI;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEffectShowsParticlesPaysOnceAndIsUsedAgain()
    {
        _game.Start().Deserted();
        foreach (var name in Enum.GetValues<ParticleName>())
        {
            // Effects that fly to a counter live on the interface's effect layer, the others under
            // the manager's own node.
            var home = CounterOf(name) is null ? EffectManager.GetInstance().Node : UiRoot.Current.Effects;
            // The count before the first play is also the index of the child that play will add.
            // The second round must use that same child again.
            var (payments, instances) = (0, home.Children.Count);
            for (var round = 1; round <= 2; round++)
            {
                EffectManager.GetInstance().PlayParticle(name, new(900, 0, 900), delayAction: () => payments++);
                // Playing must not pay at once: in round 1 nothing is paid yet, in round 2 just
                // the first payment.
                Assert.Equal(round - 1, payments);
                _game.Run(0.2f);
                // A buffer for one particle is enough to learn whether an emitter has any alive.
                Assert.Contains(home.Children[instances].AllBelow<Emitter>(), emitter => emitter.Sample(new Particle[1]) > 0);
                _game.Run(2.5f);
                Assert.Equal((round, instances + 1, false), (payments, home.Children.Count, home.Children[instances].Active));
            }
        }
    }

    [Fact]
    public void ARewardIsCreditedOnArrivalOrElseBeforeTheSaveOnQuitting()
    {
        var diamonds = _game.Start().Save.diamond;
        // The list is read in pairs of kind and amount: 2, 100 means 100 diamonds. In the later
        // list 3, 50 means 50 merit.
        AwardUtil.GetAward("Week Card", [2, 100, 5, 1]);
        _game.Run(0.5f);
        Assert.Equal(diamonds, _game.Save.diamond);
        _game.Run(0.6f);
        Assert.Equal(diamonds + 100, _game.Save.diamond);

        var merit = _game.Data.GetMapData().merit;
        AwardUtil.GetAward("Week Card", [2, 10, 3, 50]);
        // After one frame the reward is still on its way, so quitting has to credit it before it
        // saves.
        _game.Step();
        _game.Restart();
        Assert.Equal((diamonds + 110, merit + 50), (_game.Save.diamond, _game.Data.GetMapData().merit));
    }

    [Fact]
    public void ARewardWithoutAnEffectIsCreditedAtOnce()
    {
        var diamonds = _game.StartWithoutScenes().Save.diamond;
        AwardUtil.GetAward(RewardType.diamond, 5, "Week Card");
        // Takes the expected error out of the log, which would otherwise fail the test on
        // disposal.
        _game.ExpectError("UIDiamond");
        Assert.Equal(diamonds + 5, _game.Save.diamond);
    }

    [Fact]
    public void NightFollowsTheClockAndGivesWayToABattle()
    {
        // Night is a share from 0 to 1: 18:30 gives a quarter and 19:00 a half. The case of 19:00
        // must stay last, as the check after the battle expects its half.
        _game.Start();
        (int Hour, int Minute, float Night)[] cases = [(20, 30, 1), (12, 0, 0), (18, 30, 0.25f), (3, 0, 1), (5, 30, 0.25f), (19, 0, 0.5f)];
        foreach (var (hour, minute, night) in cases)
        {
            _game.Time.SetHourAndMinute(hour, minute);
            _game.Step();
            Assert.Equal(night, Materials.Outdoors.Night, 0.02f);
            Assert.Equal(night / 5, Materials.Indoors.Night, 0.02f);
        }

        _game.Campus.IsBattle = true;
        _game.Run(5);
        Assert.Equal(0, Materials.Outdoors.Night);
        _game.Campus.IsBattle = false;
        // Ending the battle brings the night back within a single frame.
        _game.Step();
        Assert.Equal(0.5f, Materials.Outdoors.Night, 0.02f);
    }
}
