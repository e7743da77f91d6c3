/// <summary>Makes a save that was just read safe to use.</summary>
internal static class GameSaveRepair
{
    public static void Apply(GameSave save)
    {
        ReplaceNulls(save);
        RelinkEquipmentSlots(save.equipmentDataCollection);
    }

    /// <summary>A null in the file reads as if the member or entry were absent.</summary>
    private static void ReplaceNulls(GameSave save)
    {
        save.stageProgressCollection ??= new();
        save.gameOptionData ??= new();
        (save.entityHelpPageData ??= new()).helpPageShown ??= [];
        RemoveNulls((save.currencyDataCollection ??= new()).currency ??= []);
        RemoveNulls((save.characterDataCollection ??= new()).characterData ??= []);
        RemoveNulls((save.tutorialConditionData ??= new()).records ??= []);

        var equipment = save.equipmentDataCollection ??= new();
        (equipment.equipmentData ??= []).RemoveAll(item => item == null);
        RemoveNulls(equipment.characterEquipmentSlots ??= []);

        var perks = save.perkDataCollection ??= new();
        RemoveNulls(perks.perkData ??= []);
        perks.perkUpgradeCount ??= [];

        var tutorials = save.tutorialData ??= new();
        tutorials.finished ??= [];
        tutorials.tipsShown ??= [];

        var results = save.stageResultDataCollection ??= new();
        results.winCount ??= [];
        results.loseCount ??= [];
    }

    private static void RemoveNulls<T>(Dictionary<string, T> entries) where T : class
    {
        foreach (var key in entries.Keys.Where(key => entries[key] == null).ToList())
            entries.Remove(key);
    }

    /// <summary>The file holds an equipped item twice, but items are told apart by identity, so a slot must hold the owned one.</summary>
    private static void RelinkEquipmentSlots(EquipmentDataCollection equipment)
    {
        foreach (var (slot, copy) in equipment.characterEquipmentSlots.ToList())
        {
            if (equipment.equipmentData.Find(item => item.id == copy.id && item.level == copy.level) is { } owned)
                equipment.characterEquipmentSlots[slot] = owned;
        }
    }
}
