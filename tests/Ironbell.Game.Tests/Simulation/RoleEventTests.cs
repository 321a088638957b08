/*
 * Opens a school with one student, hands it a Probe and a bag to carry, and looks at the step,
 * target, bag and clip that result. Probe makes protected RoleEvent helpers callable and fills its
 * steps with ones that do nothing, apart from a real OutRoom. Its MoveNextTarget is empty, so the
 * activity doesn't choose a new target by itself and the tests can read where it stopped.
 */
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;

namespace Ironbell.Game.Tests.Simulation;

/// <summary>The helpers that the activities of roles share, driven through an activity of the test's own.</summary>
public sealed class RoleEventTests : StudentTest
{
    private const string Bag = "DJ_01_SPINE_MADAI";

    /// <summary>
    /// A target of 0 means there is none. Only then does the flag matter: of the four rows, just
    /// the one with target 0 and the flag set loses the bag.
    /// </summary>
    [Theory]
    [InlineData(7u, false, Probe.Success, true)]
    [InlineData(7u, true, Probe.Success, true)]
    [InlineData(0u, false, Probe.Failure, true)]
    [InlineData(0u, true, Probe.Failure, false)]
    public void A_missing_target_leads_to_the_failure_step_and_empties_the_hands_only_when_asked(uint target, bool isFailHideObj, int step, bool isBagShown)
    {
        var (student, probe) = Probing();
        // An earlier target, distinct from 7 and 0, shows that a failed attempt leaves the old one
        // in place.
        student.TargetUid = 3;

        probe.Go(target, isFailHideObj);

        Assert.Equal((step, isBagShown), (probe.CurMEName, student.GetObjectShow() == Bag));
        Assert.Equal(target == 0 ? 3u : target, student.TargetUid);
    }

    [Fact]
    public void A_random_item_is_one_of_those_that_are_there()
    {
        Assert.Equal(0u, Probe.Draw([]));
        Assert.Equal(0u, Probe.Draw([0, 0]));
        Assert.Equal(7u, Probe.Draw([0, 7, 0]));
        // Zeros are skipped, and 100 draws make it practically certain that both 3 and 5 turn up.
        Assert.Equal([3u, 5u], Enumerable.Range(0, 100).Select(_ => Probe.Draw([3, 0, 5])).Distinct().Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_a_room_puts_away_what_the_role_carries_unless_told_not_to(bool isHideObj)
    {
        var (student, probe) = Probing(isHideObj);
        student.TargetUid = student.RegisterPointUid;

        probe.Leave();
        Game.RunUntil(() => probe.Current.RunState == MetaEventState.Ended, within: SecondsPerHour);

        Assert.Equal(!isHideObj, student.GetObjectShow() == Bag);
        Assert.False(student.IsInRoom);
    }

    [Fact]
    public void An_asked_for_clip_plays_at_the_next_update_and_stays_known()
    {
        var (student, _) = Probing();
        student.PlayAni(ActionName.DaSao);
        // The wish is known at once, but the animator is checked only after a step, when the
        // update has applied it.
        Assert.Equal(ActionName.DaSao, student.GetWishingAniName());

        Game.Step();

        Assert.Equal((ActionName.DaSao, ActionName.DaSao), (student.Animator.State, student.GetWishingAniName()));
    }

    /// <summary>A student in its bedroom, carrying a bag, whose activity is the probe.</summary>
    private (Role Student, Probe Probe) Probing(bool isHideObj = true)
    {
        OpenSchool(students: 1, hour: 10);
        var student = Students[0];
        var probe = new Probe(student, isHideObj);
        student.SetRoleEvent(probe);
        // The bag is given after the activity has started, so entering the activity can't affect
        // what the tests then find in the hands.
        student.SetObjectShow(Bag);
        return (student, probe);
    }

    private sealed class Probe : RoleEvent
    {
        /// <summary>
        /// The steps have different numbers so that CurMEName alone tells which way EnterEvent
        /// went.
        /// </summary>
        public const int Success = 1;
        public const int Failure = 2;
        private const int Out = 3;

        public Probe(Role role, bool isHideObj)
            : base(role)
        {
            _metaEvents[0] = new DoNothing(role);
            _metaEvents[Success] = new DoNothing(role);
            _metaEvents[Failure] = new DoNothing(role);
            _metaEvents[Out] = new OutRoom(role) { IsHideObj = isHideObj };
        }

        public static uint Draw(List<uint> uids) => GetRandomZeroQueueItem(uids);

        public void Go(uint target, bool isFailHideObj) => EnterEvent(target, Success, Failure, isFailHideObj);

        public void Leave() => EnterEvent(Out);

        protected override int GetEndName() => Out;

        protected override void MoveNextTarget()
        {
        }
    }
}
