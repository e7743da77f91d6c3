using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a bit set from member names in any case, joined by bars: "player|enemy".</summary>
public class EnumFlagConverter : ReadOnlyJsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsEnum && objectType.IsDefined(typeof(FlagsAttribute), inherit: false);

    protected override object Read(JToken token, Type objectType, JsonSerializer serializer)
    {
        var names = TextOf(token) ?? throw new JsonSerializationException($"Expected names of {objectType.Name} joined by \"|\".");
        var bits = names.Split('|').Aggregate(0, (sum, name) => sum | Convert.ToInt32(Enum.Parse(objectType, name, ignoreCase: true)));
        return Enum.ToObject(objectType, bits);
    }
}
