/*
 * Assembles the battle scene as one node at FieldPlan.Origin and registers its two navigation
 * grids, one for land and one for water. Build makes the points of both sides, the camera and the
 * ground, then a BattleManager that is handed them. Camera and ground start inactive, and the
 * scenery is not built until the ground is first shown.
 */
using Ironbell.Battle;
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Battle.Units;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Screens.Battle;
using Ironbell.Engine.Audio;
using Ironbell.Engine.Navigation;

namespace Ironbell.Content.Battle.Field;

/// <summary>The part of the campus scene in which battles are fought.</summary>
public static class Battlefield
{
    public static Node Build()
    {
        Navigator.Current.Add(Grid(FieldPlan.LandGrid, FieldPlan.Land));
        Navigator.Current.Add(Grid(FieldPlan.WaterGrid, FieldPlan.Water));
        // The first With captures the nodes that the BattleManager in the second one refers to, so
        // their order matters.
        return new Node(nameof(Battlefield)).At(FieldPlan.Origin)
            .With(
                Points(isMe: true).As(out var myPoints),
                Points(isMe: false).As(out var enemyPoints),
                Eye().As(out var eye),
                new Node("Ground").Inactive().With(new Crowding(), new BuiltWhenShown(FieldScenery.Build)).As(out var ground)
                    .With(new Node("Effects").With(new Barrage()).As(out var effects)))
            .With(new BattleManager
            {
                MyPointsGroup = myPoints,
                EnemyPointsGroup = enemyPoints,
                MyMaterial = Sides.Ours,
                EnemyMaterial = Sides.Theirs,
                AvoidanceSim = ground,
                BattlePoint = effects,
                BattleCamera = eye.Require<Camera>(),
                BloodUIPrefab = BattleViewLayout.BloodBar,
                UnitPrefabs = UnitTemplates.All,
            });
    }

    /// <summary>
    /// The grid lies in scene coordinates, hence the added Origin. It is larger than the area it
    /// opens, which leaves a closed rim around the open cells.
    /// </summary>
    private static NavGrid Grid(string name, Area area)
    {
        var open = Area.Around(FieldPlan.Origin + area.Centre, area.Size);
        var grid = new NavGrid(name, open.Grown(4), cellSize: 2);
        grid.Open(open);
        return grid;
    }

    /// <summary>
    /// Both sides start from places in the player's half. For mirrors x for the enemy, and the yaws
    /// of 90 and -90 turn the sides to face each other.
    /// </summary>
    private static Node Points(bool isMe) => new Node(isMe ? "MyPoints" : "EnemyPoints")
        .With([.. FieldPlan.Points(isMe).Select(point => new Node(point.Name).At(FieldPlan.For(isMe, point.Place), yaw: isMe ? 90 : -90))]);

    private static Node Eye() => new Node("BattleCamera").Inactive().With(
        new Camera(),
        new Listener(),
        new BattleFraming
        {
            WideTurn = Turn.Degrees(yaw: 12, pitch: 44),
            TallTurn = Turn.Degrees(yaw: 76, pitch: 50),
            Landmarks = [.. ((Vector3[])[new(-62, 0, -30), new(62, 0, -30), new(-20, 0, 48), new(20, 0, 48)]).Select(at => FieldPlan.Origin + at)],
            Margin = new(15, 12),
            HeadRoom = 0.15f,
        });
}
