using Newtonsoft.Json;

/// <summary>What sets one piece apart from others of its kind.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class GameboardEntityIndividualData
{
    [JsonProperty] public int level = 1;
}
