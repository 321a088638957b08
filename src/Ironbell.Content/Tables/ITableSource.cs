namespace Ironbell.Content.Tables;

/// <summary>Derives shipped tables from content. Every implementation in this project is found and used.</summary>
public interface ITableSource
{
    IEnumerable<GeneratedTable> Tables();
}
