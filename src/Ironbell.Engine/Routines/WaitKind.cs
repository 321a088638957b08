namespace Ironbell.Engine.Routines;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    Until,
    Nested,
}
