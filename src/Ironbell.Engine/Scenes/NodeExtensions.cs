using System.Diagnostics.CodeAnalysis;

namespace Ironbell.Engine.Scenes;

/// <summary>Lets a tree be written as one nested expression, and tells living objects from destroyed ones and what lies within what.</summary>
public static class NodeExtensions
{
    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (var component in components)
        {
            node.Attach(component);
        }

        return node;
    }

    /// <summary>Sets the local position and the turn about the vertical, in degrees.</summary>
    public static T At<T>(this T node, Vector3 position, float yaw = 0)
        where T : Node
    {
        node.LocalPosition = position;
        node.LocalRotation = Turn.Degrees(yaw);
        return node;
    }

    public static T Inactive<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Names a node in the middle of an expression, so that a component can be given it.</summary>
    public static T As<T>(this T node, out T named)
        where T : Node => named = node;

    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The node is the other one or lies below it.</summary>
    public static bool IsWithin([NotNullWhen(true)] this Node? node, Node? ancestor) =>
        node is not null && (node == ancestor || node.Parent.IsWithin(ancestor));
}
