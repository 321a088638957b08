/*
 * Attaches two stub roles to a running campus, removes one of them twice and then starts a battle,
 * taking one step after each change to count turns.
 */
namespace Ironbell.Game.Tests.Campus;

public sealed class RoleListTests
{
    [Fact]
    public void ARemovedRoleGetsNoMoreTurnsAndIsDestroyedOnceAndABattleStopsAllTurns()
    {
        using var game = new TestGame().Start();
        var (stays, leaves) = (Add(), Add());
        game.Step();
        game.Campus.RemoveRole(leaves);
        game.Campus.RemoveRole(leaves);
        game.Step();
        game.Campus.IsBattle = true;
        game.Step();

        // Steps one and two give the remaining role 2 turns and the battle step adds none; the
        // removed role has only the first.
        Assert.Equal((2, 1, true), (stays.Turns, leaves.Turns, leaves.IsDestroyed));
        Assert.Equal([stays], game.Campus.RoleDic[RoleID.EveryOne]);

        Bystander Add()
        {
            var role = game.Stage.Scenes.Add(new Node()).Attach(new Bystander());
            game.Campus.AddRole(RoleID.EveryOne, role);
            return role;
        }
    }
}
