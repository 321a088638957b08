namespace Ironbell.Engine.Storage;

/// <summary>An empty folder for a game whose save need not be kept; disposing deletes it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ironbell-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
