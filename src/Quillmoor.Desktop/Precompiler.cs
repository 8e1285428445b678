/*
 * Walks the methods and constructors of four assemblies and has the runtime compile each before
 * its first call. The thread has the lowest priority and is a background one, so it yields to the
 * game and does not hold up exit.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop;

/// <summary>Compiles the game's code on a spare thread after launch, so that no screen stutters the first time it opens.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Start() =>
        new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Precompiler" }.Start();

    private static void Compile()
    {
        Assembly[] assemblies =
        [
            typeof(Runtime).Assembly, typeof(Game.GameScenes).Assembly, typeof(Backend.GameServer).Assembly, typeof(Maps.WorldMap).Assembly,
        ];
        // Abstract methods have no body and open generic ones lack their type arguments, so
        // neither can be prepared. The query is lazy and runs as the loop below pulls from it.
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
