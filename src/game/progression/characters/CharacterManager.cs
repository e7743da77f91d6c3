/// <summary>Unlocks, selects and ranks up the player's characters.</summary>
public class CharacterManager : Singleton<CharacterManager>
{
    private const string LockedError = "Character not unlocked ";

    /// <summary>
    /// This is the save's own dictionary, so changes made through it are changes to the save.
    /// </summary>
    public Dictionary<string, CharacterData> characterData => Saved.characterData;

    /// <summary>
    /// Null when nothing is selected, and also when the saved id belongs to no unlocked character.
    /// </summary>
    public CharacterData? selectedCharacter => Saved.selectedCharacter is { } id ? characterData.GetValueOrDefault(id) : null;

    private static CharacterDataCollection Saved => GameSaveManager.Instance.gameSave.characterDataCollection;

    public bool IsUnlocked(string charId) => characterData.ContainsKey(charId);

    /// <summary>The first character to be unlocked is also selected.</summary>
    public void UnlockCharacter(string charId)
    {
        // TryAdd leaves a character that is already there untouched, so a repeated unlock cannot
        // reset its rank.
        if (!characterData.TryAdd(charId, new CharacterData { id = charId }))
            Log.Error("Character unlocked already " + charId);
        else if (string.IsNullOrEmpty(Saved.selectedCharacter))
            SelectCharacter(charId);
    }

    public void SelectCharacter(string charId)
    {
        if (IsUnlocked(charId))
            Saved.selectedCharacter = charId;
        else
            Log.Error(LockedError + charId);
    }

    public bool RankupCharacter(string charId)
    {
        // SubtractCost does not test the balance, so every obstacle has to be ruled out before
        // paying.
        if (FindRankupObstacle(charId) is { } refusal)
        {
            Log.Error(refusal + charId);
            return false;
        }

        // Paid before the rank rises, because the cost is looked up by the current rank: going
        // from 1 to 2 costs entry 0.
        CurrencyManager.Instance.SubtractCost(GetRankupCostList(charId));
        characterData[charId].rank++;
        return true;
    }

    public bool IsRankupCostAffordable(string charId) => CurrencyManager.Instance.IsCostAffordable(GetRankupCostList(charId));

    /// <summary>The fragments and the coins that the next rank costs.</summary>
    public List<Currency> GetRankupCostList(string charId)
    {
        if (characterData.GetValueOrDefault(charId) is not { rank: >= 1 and var rank })
        {
            Log.Error("Init rank should be 1");
            return [Currency.Invalid];
        }

        // Only the fragment costs are measured here, so the coin costs must have at least as many
        // entries.
        if (GetRankTable(charId) is not { } table || rank > table.fragmentCost.Length)
            return [Currency.Invalid];

        return
        [
            new Currency(CurrencyKeys.GetCharcterFragmentCurrencyKey(charId), table.fragmentCost[rank - 1]),
            new Currency(CurrencyKeys.COIN, table.coinCost[rank - 1]),
        ];
    }

    /// <summary>
    /// False for a locked character, and for one without a rank table, since comparing with null
    /// gives false. The invalid cost then stops the rank-up.
    /// </summary>
    public bool IsMaxRankReached(string charId) =>
        characterData.TryGetValue(charId, out var character) && character.rank >= GetRankTable(charId)?.fragmentCost.Length;

    private static CharacterRankLevelTableConfig? GetRankTable(string charId) =>
        GameConfigManager.Instance.characterConfig[charId]?.rankupLevelTable;

    /// <summary>
    /// Returns the start of the log message, to which the caller adds the id, or null if nothing
    /// stands in the way. The lock is tested first because working out the cost of a locked
    /// character logs an error.
    /// </summary>
    private string? FindRankupObstacle(string charId)
    {
        if (!IsUnlocked(charId))
            return LockedError;
        if (IsMaxRankReached(charId))
            return "Character maxed ";
        return IsRankupCostAffordable(charId) ? null : "Character rank up not affordable ";
    }
}
