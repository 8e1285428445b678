using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>The root of the data model. Model objects compare by identity, so items of one kind share one definition object.</summary>
public abstract class DataModel
{
    public string? name;

    public static implicit operator bool([NotNullWhen(true)] DataModel? model) => model is not null;

    public virtual string ToJson() => JsonConvert.SerializeObject(this, ModelJson.Plain);
}
