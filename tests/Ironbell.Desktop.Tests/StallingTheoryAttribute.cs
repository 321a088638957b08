namespace Ironbell.Desktop.Tests;

/// <summary>Cases that need a <see cref="StalledFolder"/>, skipped, with the reason, where there can be none.</summary>
public sealed class StallingTheoryAttribute : TheoryAttribute
{
    public StallingTheoryAttribute() => Skip = StalledFolder.Unavailable;
}
