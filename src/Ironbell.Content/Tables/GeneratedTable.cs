namespace Ironbell.Content.Tables;

/// <summary>What one file of resources/Config holds: a sequence of rows, or the initial save.</summary>
/// <param name="Name">The file's name without its extension, such as "roomConfig".</param>
public sealed record GeneratedTable(string Name, object Content);
