using System.Text.Json.Serialization;

namespace Quillmoor.Backend;

/// <summary>The stored form of the service's documents. Their property names are part of the save format.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(PlayerState))]
[JsonSerializable(typeof(Portal))]
internal sealed partial class StoredJson : JsonSerializerContext;
