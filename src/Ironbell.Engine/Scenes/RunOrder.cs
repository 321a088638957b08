/*
 * Names order values that HookList sorts ascending, so -1000 runs before 0; Serial breaks ties.
 */
namespace Ironbell.Engine.Scenes;

/// <summary>Landmarks for <see cref="Component.Order"/>.</summary>
public static class RunOrder
{
    public const int First = -1000;
    public const int Default = 0;
    public const int Navigation = 100;
    public const int Animation = 200;
    public const int Last = 1000;
}
