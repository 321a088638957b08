/*
 * Sends walkers over a 200 by 200 grid and judges them by where they went and how often they
 * arrived. The constructor registers the grid with the navigator, and Spawn makes walkers that
 * refer to it by name. A test blocks or opens patches, gives a walker a goal or a route, and steps
 * the stage; meanwhile each walker notes its position once a frame in Trail, which the assertions
 * read afterwards.
 */
using Ironbell.Engine.Navigation;

namespace Ironbell.Engine.Tests.Navigation;

public sealed class NavigationTests : StageTest
{
    private readonly NavGrid _grid = new("Ground", Area(0, 0, 200, 200), cellSize: 0.5f, clearance: 0.3f);

    public NavigationTests()
    {
        // The ground starts dear, so that a patch opened later at the default cost is preferred to
        // it.
        _grid.Open(Area(0, 0, 200, 200), cost: 3);
        Navigator.Current.Add(_grid);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WalkersCrossAClutteredFieldWithoutTouchingAnything(bool byField)
    {
        // The list fixes the random patches: a lazy query would roll new ones when the trails are
        // checked against the walls.
        var walls = Enumerable.Range(0, 250)
            .Select(_ => Ground(Dice.Range(0f, 200), Dice.Range(0f, 200)).Ground())
            .Select(corner => new Patch(corner, corner + new Vector2(Dice.Range(0.5f, 9), Dice.Range(0.5f, 9))))
            .ToList();
        walls.ForEach(_grid.Block);
        var goal = _grid.Nearest(Ground(100, 100));
        var route = byField ? Route.Along(new FlowField(_grid, goal)) : Route.Searched(goal);
        var walkers = Enumerable.Range(0, 40).Select(_ => Spawn(_grid.Nearest(Ground(Dice.Range(0f, 200), Dice.Range(0f, 200))))).ToList();
        // Must be summed before the first step, while the walkers still stand at their starts.
        var crowFlies = walkers.Sum(walker => Vector3.Distance(walker.Node.Position, goal));
        walkers.ForEach(walker => walker.Follow(route));
        Step(1000);

        Assert.All(walkers, walker => Assert.Equal(1, walker.Arrivals));
        Assert.All(walkers, walker => Assert.True(Vector3.Distance(walker.Node.Position, goal) <= walker.StopDistance));
        // Clamping a point to a patch leaves it unchanged exactly when the point lies inside or on
        // the edge.
        Assert.DoesNotContain(walkers.SelectMany(walker => walker.Trail), at => walls.Exists(wall => Vector2.Clamp(at, wall.Min, wall.Max) == at));
        // Compares the distance walked with the straight lines. It may fall just below 1 because a
        // walker can halt StopDistance short of the goal.
        Assert.InRange(walkers.Sum(walker => walker.Trail.Zip(walker.Trail.Skip(1), Vector2.Distance).Sum()) / crowFlies, 0.99f, 1.2f);
    }

    [Fact]
    public void AnOpenLawnIsCrossedStraightButAPathIsPreferredToIt()
    {
        var walker = Spawn(Ground(13, 12));
        walker.GoTo(Ground(152, 123));
        Step();
        // Two corners are the start and the goal, so the line is straight.
        Assert.Equal(2, walker.Corners.Count);

        _grid.Open(Area(10, 10, 156, 16));
        // The two strips form an L of about 250 against 178 straight across, so the detour is
        // taken for its lower cost alone. In the trail, Y holds the world's Z.
        _grid.Open(Area(150, 10, 156, 130));
        walker.Replan();
        Step(1300);
        Assert.True(walker.HasArrived);
        Assert.DoesNotContain(walker.Trail, at => at is { X: < 150, Y: > 16 });
    }

    [Fact]
    public void AnObstacleThatAppearsTurnsWalkersAsideUntilItGoes()
    {
        var route = Route.Along(new FlowField(_grid, Ground(90, 50)));
        var walker = Spawn(Ground(10, 50));
        walker.Follow(route);
        Step(50);
        // The yaw of 90 swaps the sides: 30 by 4 around (50, 50) covers X 48 to 52 and Z 35 to 65.
        // The walker is already under way, so its existing route has to change.
        var obstacle = Stage.Scenes.Add(new Node().At(Ground(50, 50), yaw: 90)).Attach(new Obstacle { Grid = _grid, Size = new(30, 4) });
        Step(600);
        Assert.Equal(1, walker.Arrivals);
        Assert.DoesNotContain(walker.Trail, at => at is { X: > 48 and < 52, Y: > 35 and < 65 });

        obstacle.Enabled = false;
        // The straight line led through the obstacle, so it is clear only if the grid has been
        // given back.
        Assert.True(_grid.IsClear(Ground(10, 50), Ground(90, 50)));
    }

    [Theory]
    [InlineData(20, 20, 20, 20)] // where it stands
    [InlineData(-30, 20, 0, 20)] // off the grid
    [InlineData(45, 20, 39.5f, 20)] // beyond a wall without a door
    public void ArrivalIsReportedOnceAtTheNearestPointThatCanBeReached(float x, float z, float endX, float endZ)
    {
        _grid.Block(Area(40, 0, 41, 200));
        var walker = Spawn(Ground(20, 20));
        walker.GoTo(Ground(x, z));
        // Even a walker that stands on its goal plans first; arrival is not reported from within
        // GoTo.
        Assert.True(walker is { IsPlanning: true, HasArrived: false, Arrivals: 0 });
        Step(200);
        Assert.Equal(1, walker.Arrivals);
        // For the wall at 40 the end is 39.5, one cell short of it, as walkers need a clearance of
        // 0.3.
        Assert.InRange(Vector3.Distance(walker.Node.Position, Ground(endX, endZ)), 0, 0.3f);
    }

    [Fact]
    public void AFrozenWalkerKeepsItsPathAndAStraightRouteHeedsNoWall()
    {
        _grid.Block(Area(40, 0, 41, 200));
        var walker = Spawn(Ground(30, 20));
        walker.Follow(Route.Straight(Ground(50, 20)));
        walker.MayMove = false;
        Step(50);
        Assert.Equal(20, walker.DistanceLeft, 2);

        // Moved aside by hand while frozen, it must still reach X 50, through the wall at 40 to
        // 41.
        walker.Node.Position = Ground(35, 25);
        walker.MayMove = true;
        Step(150);
        Assert.True(walker is { Arrivals: 1, Node.Position.X: > 49.7f });
    }

    [Fact]
    public void TheNearestPointIsNeverInAGapBetweenFurniture()
    {
        _grid.Block(Area(10, 10, 30, 30));
        // The pocket holds the queried point itself but is walled in, so the answer lies outside
        // the block, left of its edge at 10.
        _grid.Open(Area(14, 19, 16, 21));
        Assert.Equal(9.5f, _grid.Nearest(Ground(15, 20)).X, 1);
    }

    [Fact]
    public void WalkersThatKeepApartPassEachOtherAndACrowdAllArrives()
    {
        var (east, west) = (Spawn(Ground(10, 50)), Spawn(Ground(50, 50)));
        east.GoTo(Ground(50, 50));
        west.GoTo(Ground(10, 50));
        // Thirty walkers, one apart in rows of five, share a single goal that cannot hold them all
        // at once.
        var crowd = Enumerable.Range(0, 30).Select(i => Spawn(Ground(100 + i % 5, 100 + i / 5))).ToList();
        crowd.ForEach(walker => walker.GoTo(Ground(130, 100)));
        crowd.Concat([east, west]).ToList().ForEach(walker => walker.KeepsApart = true);
        Step(600);

        // Both trails gain one point a frame from the same first step, so Zip compares positions
        // of the same moment.
        Assert.True(east.Trail.Zip(west.Trail, Vector2.Distance).Min() > 0.4f);
        Assert.All(crowd, walker => Assert.Equal(1, walker.Arrivals));
    }

    private static Patch Area(float x, float z, float endX, float endZ) => new Patch(new(x, z), new(endX, endZ));

    private static Vector3 Ground(float x, float z) => new(x, 0, z);

    private Walker Spawn(Vector3 at) => Stage.Scenes.Add(new Node().At(at)).Attach(new Walker { GridName = _grid.Name });

    private sealed class Walker : PathAgent
    {
        public int Arrivals { get; private set; }

        public List<Vector2> Trail { get; } = [];

        protected override void OnArrived() => Arrivals++;

        /// <summary>
        /// Standing still adds points too, so the index in the trail counts frames.
        /// </summary>
        protected override void OnLateUpdate() => Trail.Add(Node.Position.Ground());
    }
}
