using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillmoor.Game.TD;

/// <summary>
/// Reads the match's JSON files strictly. Where a file gives a name in place of a picture, a sound or an entry read before,
/// the name is resolved. Every failure is an <see cref="InvalidDataException"/> that names the file and the entry.
/// </summary>
internal sealed class ContentReader : JsonConverter
{
    private readonly Dictionary<Type, Func<string, object?>> resolvers = [];
    private readonly JsonSerializer serializer;
    private readonly string folder;

    public ContentReader(string folder)
    {
        this.folder = folder;
        serializer = new JsonSerializer { MissingMemberHandling = MissingMemberHandling.Error, Converters = { this } };
    }

    public override bool CanWrite => false;

    public void Resolve<T>(Func<string, T?> byName) where T : class => resolvers[typeof(T)] = byName;

    public T Single<T>(string file, T target, Func<T, string?> findFault) where T : class =>
        Guard(file, () => Fill(Parse(file), target, findFault));

    /// <summary>One entry for each file of a folder.</summary>
    public OrderedDictionary<string, T> Folder<T>(string name, Func<string, T> create, Func<T, string?> findFault) where T : class =>
        new(Guard(name, () => Directory.GetFiles(Path.Combine(folder, name), "*.json"))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal)
            .Select(entry => KeyValuePair.Create(entry, Single($"{name}/{entry}.json", create(entry), findFault))));

    /// <summary>One entry for each property of a file, made from its name and "kind". Later entries can refer to it.</summary>
    public OrderedDictionary<string, T> Table<T>(string file, Func<string, string?, T?> create, Func<T, string?> findFault) where T : class
    {
        var table = new OrderedDictionary<string, T>();
        Resolve(name => table.GetValueOrDefault(name));
        foreach (var (name, token) in Guard(file, () => Parse(file)))
        {
            table[name] = Guard($"{file}, entry \"{name}\"", () =>
            {
                var entry = token as JObject ?? throw new FormatException("It is no object.");
                var kind = (string?)entry["kind"];
                entry.Remove("kind");
                return Fill(entry, create(name, kind) ?? throw new FormatException($"There is no kind \"{kind}\"."), findFault);
            });
        }

        return table;
    }

    public override bool CanConvert(Type objectType) => resolvers.ContainsKey(objectType);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        (reader.Value is string name ? resolvers[objectType](name) : null)
        ?? throw new FormatException($"{reader.Path}: there is no \"{reader.Value}\".");

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    private static T Guard<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or IOException or ArgumentException)
        {
            throw new InvalidDataException($"towerdefense/{place}: {failure.Message}", failure);
        }
    }

    private JObject Parse(string file) => JObject.Parse(File.ReadAllText(Path.Combine(folder, file)));

    private T Fill<T>(JObject json, T target, Func<T, string?> findFault) where T : class
    {
        serializer.Populate(json.CreateReader(), target);
        return findFault(target) is { } fault ? throw new FormatException(fault) : target;
    }
}
