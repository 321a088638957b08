namespace Ironbell.Battle;

/// <summary>Holds the battle camera on the two armies: side by side in a wide window, one above the other in a tall one.</summary>
public sealed class BattleFraming : Component
{
    private const float Distance = 250;

    private readonly List<Vector3> _subjects = [];
    private float _aspect;

    public required Quaternion WideTurn { get; init; }

    public required Quaternion TallTurn { get; init; }

    /// <summary>Points of the world that every battle shows, however small.</summary>
    public required IReadOnlyList<Vector3> Landmarks { get; init; }

    /// <summary>The room kept around each subject, in world units across and up the view.</summary>
    public required Vector2 Margin { get; init; }

    /// <summary>The share of the window's height that the bars along its top cover.</summary>
    public required float HeadRoom { get; init; }

    public override int Order => RunOrder.Navigation;

    /// <summary>Comes as close as it can with all these places in view.</summary>
    public void Cover(IEnumerable<Vector3> places)
    {
        _subjects.Clear();
        _subjects.AddRange(Landmarks.Concat(places.Select(place => place.Flat())));
        Fit();
    }

    protected override void OnUpdate()
    {
        if (_aspect != Stage.Current.Input.Aspect)
        {
            Fit();
        }
    }

    private void Fit()
    {
        _aspect = Stage.Current.Input.Aspect;
        var turn = _aspect < 1 ? TallTurn : WideTurn;
        var toView = Quaternion.Conjugate(turn);
        var seen = _subjects.Aggregate(Box3.Empty, (box, subject) => box.Including(Vector3.Transform(subject, toView)));
        var size = Math.Max((seen.Size.X / 2 + Margin.X) / _aspect, (seen.Size.Y / 2 + Margin.Y) / (1 - HeadRoom));

        Node.Require<Camera>().Size = size;
        Node.Rotation = turn;
        Node.Position = Vector3.Transform(seen.Centre + new Vector3(0, size * HeadRoom, -Distance), turn);
    }
}
