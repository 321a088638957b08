/*
 * Plays the animators of rides and doors in a running game and reads the resulting node
 * transforms. Both tests add a model to the stage, let frames run and call ApplyPose before they
 * measure, since the checks are on transforms and not on animator flags. Rides must begin exactly
 * at their use point, and doors must swing both ways.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Models.Items;
using Ironbell.Engine.Animation;

namespace Ironbell.Game.Tests.Content;

public sealed class MovingModelTests
{
    [Fact]
    public void ARideStartsAtItsUsePointAndMovesItsRiderAtEveryLevel()
    {
        using var game = new TestGame().StartWithoutScenes();
        foreach (var kind in ItemKinds.All.Where(kind => kind.CarriesUser))
        {
            var point = Assert.Single(kind.Points);
            foreach (var model in Enumerable.Range(1, kind.Levels).Select(kind.Model))
            {
                game.Stage.Scenes.Add(model);
                var (rider, animator) = (model.AllBelow<Node>().Single(node => node.Name == "followTrans1"), model.Require<Animator>());
                var facing = Vector3.Transform(Vector3.UnitZ, Turn.Degrees(point.Yaw));
                // The two distances are added, so position and facing together may be off by less
                // than 0.01.
                Assert.True(Vector3.Distance(point.Position, rider.Position) + Vector3.Distance(facing, rider.Forward) < 0.01f, $"{kind.Id} jumps.");

                var atRest = rider.WorldMatrix;
                animator.Set(ItemLook.Working, true);
                game.Run(0.5f);
                animator.ApplyPose();
                Assert.True(animator.Loops && rider.WorldMatrix != atRest, $"{kind.Id} does not carry its rider round.");
            }
        }
    }

    [Fact]
    public void DoorsStandOpenOutwardsUntilTheTimetableShutsThem()
    {
        using var game = new TestGame().StartWithoutScenes();
        var shell = RoomShell.Build(RoomID.ShopRoom, new(20, 20), [new Doorway(Side.South, 0)]);
        game.Stage.Scenes.Add(shell);
        var animator = shell.Child("door").AllBelow<Animator>().Single();

        // A shut leaf has Right.Z near 0, so a value under -0.9 means it has turned by more than
        // about 64 degrees towards negative Z.
        Assert.All(LeavesOnceSettled(), leaf => Assert.True(leaf.Right.Z < -0.9f));
        animator.Set("Opening", false);
        Assert.All(LeavesOnceSettled(), leaf => Assert.Equal(0, leaf.Right.Z, 0.01f));

        IReadOnlyList<Node> LeavesOnceSettled()
        {
            // Two seconds let the swing end, so the leaves are measured at rest.
            game.Run(2);
            animator.ApplyPose();
            return animator.Node.Children;
        }
    }
}
