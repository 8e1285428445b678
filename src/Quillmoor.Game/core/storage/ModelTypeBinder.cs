using System.Collections.Frozen;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>Maps "$type" names to the model's classes and their containers only, so a file cannot choose what code runs.</summary>
internal sealed class ModelTypeBinder : ISerializationBinder
{
    private static readonly FrozenDictionary<string, Type> Allowed = GetAllowedTypes().ToFrozenDictionary(NameOf);

    public Type BindToType(string? assemblyName, string typeName) =>
        assemblyName is null && Allowed.TryGetValue(typeName, out var type)
            ? type
            : throw new JsonSerializationException($"'{typeName}' is not a class of the model.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = null;
        typeName = NameOf(serializedType);
    }

    private static IEnumerable<Type> GetAllowedTypes()
    {
        var models = typeof(DataModel).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DataModel)) && !type.IsGenericType)
            .ToList();
        var lists = models.Append(typeof(int)).Select(element => typeof(List<>).MakeGenericType(element));
        return [.. models, .. lists, typeof(float[]), typeof(Dictionary<int, float>)];
    }

    // Such as "List[Quest]". Square brackets keep a comma from being read as the start of an assembly name.
    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name.Split('`')[0]}[{string.Join(',', type.GenericTypeArguments.Select(NameOf))}]" : type.Name;
}
