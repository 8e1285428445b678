using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>The ways in which the model is written to JSON and read from it.</summary>
internal static class ModelJson
{
    public static readonly JsonSerializerSettings Plain = new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>Every object and list names its class.</summary>
    public static readonly JsonSerializerSettings Typed = new(Plain)
    {
        TypeNameHandling = TypeNameHandling.All,
        SerializationBinder = new ModelTypeBinder(),
    };

    /// <summary>For reading files: an unknown member, or a null where the model allows none, is a failure.</summary>
    public static readonly JsonSerializerSettings Strict = new(Typed)
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ContractResolver = new NullRejectingResolver(),
    };
}
