namespace Ironbell.Tools.Stress;

/// <summary>The stored files of a data folder as they were at one moment.</summary>
internal sealed class FolderCopy(string source)
{
    private readonly Dictionary<string, string> _files = StoredIn(source).ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));

    /// <summary>Replaces whatever is stored in a folder.</summary>
    public void PutInto(string folder)
    {
        Array.ForEach(StoredIn(folder), file => file.Delete());
        foreach (var (name, text) in _files)
        {
            File.WriteAllText(Path.Combine(folder, name), text);
        }
    }

    private static FileInfo[] StoredIn(string folder) => Directory.CreateDirectory(folder).GetFiles("*.json");
}
