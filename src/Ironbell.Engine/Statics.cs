using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ironbell.Engine;

/// <summary>
/// Returns every static of an assembly to its first state, so that one process can run game after game. A writable field gets its
/// first value back, a collection that began empty is emptied, and an <see cref="IResettable"/> is reset. Static initialisers must
/// therefore not depend on a running game.
/// </summary>
public static class Statics
{
    private const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Known = [];
    private static readonly List<Action> Resets = [];

    /// <summary>The first call notes the assembly's first state; every call restores it.</summary>
    public static void Reset(Assembly assembly)
    {
        if (Known.Add(assembly))
        {
            foreach (var type in assembly.GetTypes().Where(HoldsOwnStatics))
            {
                Track(type);
            }
        }

        Resets.ForEach(reset => reset());
    }

    /// <summary>Adds a reset for what reflection cannot list: the statics of a generic type.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    private static bool HoldsOwnStatics(Type type) =>
        !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static void Track(Type type)
    {
        foreach (var field in type.GetFields(StaticFields).Where(field => !field.IsLiteral))
        {
            var first = field.GetValue(null);
            if (!field.IsInitOnly)
            {
                Resets.Add(() => field.SetValue(null, first));
            }

            if (first is IResettable resettable)
            {
                Resets.Add(resettable.Reset);
            }
            else if (first is IEnumerable items && !items.GetEnumerator().MoveNext() && first.GetType().GetMethod("Clear", []) is { } clear)
            {
                Resets.Add(() => clear.Invoke(first, null));
            }
        }
    }
}
