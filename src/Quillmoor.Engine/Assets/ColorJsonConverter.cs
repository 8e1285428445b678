/*
 * Lets recipes hold colours as JSON strings; RecipeFile registers it and turns the JsonException
 * for text that will not parse into an InvalidDataException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Engine;

/// <summary>Reads a colour written as "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Recipes are only read.");
}
