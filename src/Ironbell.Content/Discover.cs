namespace Ironbell.Content;

/// <summary>Finds the implementations of an interface, so that adding one takes a single new class.</summary>
public static class Discover
{
    /// <summary>A new instance of each class of the interface's own project that implements it, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
