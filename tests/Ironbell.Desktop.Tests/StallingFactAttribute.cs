namespace Ironbell.Desktop.Tests;

/// <summary>A test that needs a <see cref="StalledFolder"/>, and is skipped, with the reason, where there can be none.</summary>
public sealed class StallingFactAttribute : FactAttribute
{
    public StallingFactAttribute() => Skip = StalledFolder.Unavailable;
}
