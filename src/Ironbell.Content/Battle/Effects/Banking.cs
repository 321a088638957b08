namespace Ironbell.Content.Battle.Effects;

/// <summary>
/// An aircraft's unit reverses on the spot between two runs. Its model flies on instead, banks round in a loop and catches up
/// before the next bomb.
/// </summary>
internal sealed class Banking : UnitWatcher
{
    private const float LoopSeconds = 1;
    private const float LoopWidth = 34;
    private const float SteepestRoll = 70;

    private Vector3 _course;
    private Vector3 _lastCourse;
    private float _progress;

    protected override void OnShown()
    {
        (_course, _lastCourse, _progress) = (Unit.Node.Forward, Unit.Node.Forward, 1);
        Fly();
    }

    protected override void OnLateUpdate()
    {
        if (Unit.Node.Forward != _course)
        {
            (_lastCourse, _course, _progress) = (_course, Unit.Node.Forward, 0);
        }

        if (_progress < 1)
        {
            _progress = Math.Min(_progress + Clock.Delta / LoopSeconds, 1);
            Fly();
        }
    }

    /// <summary>The model's offset starts and ends at zero; it first cancels the change of course, and fades out without a jolt.</summary>
    private void Fly()
    {
        var (t, rest) = (_progress, 1 - _progress);
        var drift = (_lastCourse - _course) * Unit.Property.speed * LoopSeconds;
        var sharpness = (1 - Vector3.Dot(_lastCourse, _course)) / 2;
        var side = MathF.CopySign(sharpness, Vector3.Dot(_lastCourse, Unit.Node.Right));
        var swing = Unit.Node.Right * (LoopWidth * side);
        var arch = MathF.Sin(MathF.PI * t);

        var offset = drift * (t * rest * rest) + swing * (arch * arch);
        var pull = drift * (rest * (1 - 3 * t)) + swing * (MathF.PI * MathF.Sin(2 * MathF.PI * t));
        var heading = _course + pull / (Unit.Property.speed * LoopSeconds);
        Node.Position = Unit.Node.Position + offset;
        Node.Rotation = Turn.Degrees(Turn.YawOf(heading), roll: SteepestRoll * side * MathF.Sin(MathF.PI * MathF.Sqrt(t)));
    }
}
