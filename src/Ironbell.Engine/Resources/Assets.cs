namespace Ironbell.Engine.Resources;

/// <summary>The running game's resources, by path.</summary>
public static class Assets
{
    /// <summary>The resource at the path, or none.</summary>
    public static T? Load<T>(string path)
        where T : class => Stage.Current.Setup.Resources.Load<T>(path);

    /// <summary>A fresh tree, not yet live, from the template that must exist at the path.</summary>
    public static Node Build(string path) => (Load<Template>(path) ?? throw new InvalidOperationException($"There is no template at {path}."))();

    /// <summary>Everything of a type in a folder, by its name there.</summary>
    public static Dictionary<string, T> LoadAll<T>(string folder)
        where T : class => Stage.Current.Setup.Resources.Paths
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && Load<T>(path) is not null)
        .ToDictionary(path => path[(folder.Length + 1)..], path => Load<T>(path)!);

    /// <summary>The text at the path, or none.</summary>
    public static string? ReadText(string path) => Stage.Current.Setup.Resources.ReadText(path);
}
