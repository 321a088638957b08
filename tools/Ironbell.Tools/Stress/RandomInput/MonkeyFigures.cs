namespace Ironbell.Tools.Stress.RandomInput;

/// <summary>What a <see cref="MonkeyRun"/> prints.</summary>
/// <param name="Inputs">The random ones; the clicks that look for a way back are not counted.</param>
/// <param name="LockChecks">How often a way back to the running campus was looked for.</param>
/// <param name="SoftLocks">How often there was none.</param>
/// <param name="Exceptions">Every logged error counts, thrown or not.</param>
/// <param name="Controls">The different controls that were clicked.</param>
/// <param name="Windows">Those that were open at some time.</param>
public sealed record MonkeyFigures(
    int Inputs, int Restarts, int LockChecks, int SoftLocks, int Exceptions, int Controls, IReadOnlyCollection<string> Windows);
