using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

/// <summary>Names the game's own types without their module, and lets a document name no other type.</summary>
public class OmitAssemblyNameSerializationBinder : ISerializationBinder
{
    // A table and not the platform's lookup, which would load any module that a name mentions.
    private static readonly Lazy<Dictionary<string, Type>> gameTypes =
        new(() => typeof(OmitAssemblyNameSerializationBinder).Assembly.GetTypes().ToDictionary(type => type.FullName!));

    public readonly string defaultAssemblyName = typeof(OmitAssemblyNameSerializationBinder).Assembly.GetName().Name!;

    public Type BindToType(string? assemblyName, string typeName) =>
        (assemblyName.IsNullOrEmpty() || assemblyName == defaultAssemblyName ? gameTypes.Value.Get(typeName) : null)
        ?? throw new JsonSerializationException($"\"{typeName}\" is not one of the game's types.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = serializedType.Assembly.GetName().Name == defaultAssemblyName ? null : serializedType.Assembly.FullName;
        typeName = serializedType.FullName;
    }
}
