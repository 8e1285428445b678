using System.Reflection;

namespace Quillmoor.Testing;

/// <summary>Puts the game's static fields back as a new process would have them, so that runs can follow each other in any order.</summary>
internal static class StaticState
{
    private static readonly List<(FieldInfo Field, object? Value)> Initial =
    [
        .. typeof(SceneNames).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset() => Initial.ForEach(entry => entry.Field.SetValue(null, entry.Value));
}
