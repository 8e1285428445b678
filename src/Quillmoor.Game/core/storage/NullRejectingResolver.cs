using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>Holds JSON to the model's declarations: no null in a list, and none in a field that is not declared nullable.</summary>
internal sealed class NullRejectingResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member is FieldInfo field && new NullabilityInfoContext().Create(field).WriteState == NullabilityState.NotNull)
            property.Required = Required.DisallowNull;
        return property;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        contract.OnDeserializedCallbacks.Add((list, _) =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonSerializationException("A list holds a null.");
        });
        return contract;
    }
}
