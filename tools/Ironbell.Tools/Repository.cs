namespace Ironbell.Tools;

/// <summary>The working copy that the tools were built in.</summary>
public static class Repository
{
    private const string SolutionFile = "Ironbell.slnx";

    public static string Root => field ??= FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The file behind a resource path such as "Config/schedule".</summary>
    public static string ResourceFile(string path) => Path.Combine(Root, "resources", path + ".json");

    /// <summary>Reads a table from the working copy, which is ahead of the copy beside the program until the next build.</summary>
    public static string? ReadResource(string path) => File.Exists(ResourceFile(path)) ? File.ReadAllText(ResourceFile(path)) : null;

    /// <summary>The files under a folder of the working copy, each with its path from the root.</summary>
    public static IEnumerable<(string Path, string Text)> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(Root, file), File.ReadAllText(file)));

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new InvalidOperationException($"The tools run only inside a working copy, and no {SolutionFile} lies above them.")
        : File.Exists(Path.Combine(folder.FullName, SolutionFile)) ? folder.FullName
        : FindRoot(folder.Parent);
}
