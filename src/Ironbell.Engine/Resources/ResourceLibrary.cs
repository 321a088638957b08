namespace Ironbell.Engine.Resources;

/// <summary>Maps resource paths to the builders of templates, pictures and the like, and to the text of the tables.</summary>
/// <param name="readText">Gives the text at a path such as "Config/schedule", or none.</param>
public sealed class ResourceLibrary(Func<string, string?> readText)
{
    private readonly Dictionary<string, Lazy<object>> _entries = [];

    public IReadOnlyCollection<string> Paths => _entries.Keys;

    /// <summary>Registers a resource that is built on first use and shared from then on.</summary>
    public void Add<T>(string path, Func<T> build)
        where T : class => _entries.Add(path, new Lazy<object>(build));

    public void AddTemplate(string path, Template template) => Add(path, () => template);

    public T? Load<T>(string path)
        where T : class => _entries.GetValueOrDefault(path)?.Value as T;

    public string? ReadText(string path) => readText(path);
}
