namespace Ironbell.UI.Bases;

/// <summary>Redraws a list without rebuilding it.</summary>
public static class RowLists
{
    /// <summary>Leaves the parent one row for each entry, keeping those that it has, and pairs them up.</summary>
    public static List<(Node Row, T Entry)> RowsFor<T>(this Node parent, IEnumerable<T> entries, Template template)
    {
        List<T> listed = [.. entries];
        while (parent.Children.Count > listed.Count)
        {
            parent.Children[^1].Destroy();
        }

        while (parent.Children.Count < listed.Count)
        {
            parent.Add(template());
        }

        return [.. parent.Children.Zip(listed)];
    }
}
