/// <summary>
/// Keeps the save's unlocked characters with their ranks, and the id of the selected one.
/// </summary>
public class CharacterDataCollection
{
    /// <summary>The unlocked characters by id.</summary>
    public Dictionary<string, CharacterData> characterData = [];

    public string? selectedCharacter;
}

public class CharacterData
{
    public string id = "";
    public int rank = 1;
}
