using System.Reflection;
using System.Runtime.CompilerServices;
using Ironbell.Content;
using Ironbell.Content.Campus.Dressing;
using Ironbell.Foundation;

namespace Ironbell.Desktop;

/// <summary>Work that is done during the start, mostly by spare cores, because it would otherwise stall the frame which first needs it.</summary>
public static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private const int MostThreads = 3;

    /// <summary>Compiles the game's methods before their first call. None of them is run.</summary>
    public static Task CompileCode() => Task.Run(() =>
    {
        Type[] landmarks = [typeof(Stage), typeof(Warmup), typeof(Global), typeof(Catalogue)];
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads) };
        Parallel.ForEach(landmarks.SelectMany(type => type.Assembly.GetTypes()), spareCores, Compile);
    });

    /// <summary>Lays out the scenery, which depends on no game. Call it once the catalogue, which shares its plans, has been made.</summary>
    public static Task LayScenery() => Task.Run(() => Surroundings.Solids);

    /// <summary>Moves all that loading has built to the oldest generation, which the first two collections in play would have to do.</summary>
    public static void SettleHeap()
    {
        GC.Collect(1);
        GC.Collect(1);
    }

    private static void Compile(Type type)
    {
        if (type.IsSubclassOf(typeof(Delegate)))
        {
            return;
        }

        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
