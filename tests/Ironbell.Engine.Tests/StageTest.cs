/*
 * Builds a stage with its own library and a fixed clock, and acts as its log. Write gathers errors
 * during the test, TakeErrors hands over the expected ones, and Dispose, run by the test framework
 * afterwards, fails on the rest.
 */
using Ironbell.Engine.Input;

namespace Ironbell.Engine.Tests;

/// <summary>Gives a test an empty stage, and fails it for any logged error that it has not taken.</summary>
public abstract class StageTest : ILogSink, IDisposable
{
    protected const float Frame = 1 / 50f;

    private readonly List<string> _errors = [];

    protected StageTest() => Stage = new Stage(new StageSetup { Resources = Library, Log = this, WallClock = () => new DateTime(2026, 1, 1) });

    protected ResourceLibrary Library { get; } = new(_ => null);

    protected Stage Stage { get; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add($"{message} {exception}");
        }
    }

    public void Dispose() => Assert.Empty(_errors);

    protected List<string> TakeErrors()
    {
        // A copy is needed because the list itself is cleared next.
        var taken = _errors.ToList();
        _errors.Clear();
        return taken;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(Frame, FrameInput.Idle);
        }
    }
}
