using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

/// <summary>Leaves out every member that cannot be assigned, so that a document holds exactly what can be read back.</summary>
public class WritablePropertiesOnlyResolver : DefaultContractResolver
{
    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
        [.. base.CreateProperties(type, memberSerialization).Where(member => member.Writable && !member.Ignored)];
}
