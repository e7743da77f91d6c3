using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a new data object of the type that its "$type" names, which must be the game's own and fit the declared one.</summary>
public class StageSettingsJsonConverter : AssetObjectJsonConverter
{
    private static readonly OmitAssemblyNameSerializationBinder binder = new();

    protected override object Read(JToken token, Type objectType, JsonSerializer serializer)
    {
        var type = (string?)ObjectOf(token)["$type"] is { } name ? Resolve(name) : objectType;
        if (!type.IsAssignableTo(objectType))
            throw new JsonSerializationException($"{type.Name} is not a kind of {objectType.Name}.");

        return base.Read(token, type, serializer);
    }

    private static Type Resolve(string name)
    {
        var parts = name.Split(',', StringSplitOptions.TrimEntries);
        return binder.BindToType(parts.ElementAtSafe(1), parts[0]);
    }
}
