/// <summary>Adds, equips, levels up, combines and discards the player's equipment.</summary>
public class EquipmentManager : Singleton<EquipmentManager>
{
    private const int Capacity = 100;
    private const int CombineCount = 3;

    public List<EquipmentData> equipmentData => Saved.equipmentData;

    public Dictionary<string, EquipmentData> characterEquipmentSlots => Saved.characterEquipmentSlots;

    private static EquipmentDataCollection Saved => GameSaveManager.Instance.gameSave.equipmentDataCollection;

    /// <summary>All kinds of item share one capacity.</summary>
    public bool CapacityReached(string id) => equipmentData.Count >= Capacity;

    /// <summary>
    /// Returns false and adds nothing when the list is full: with 99 items one more fits, with 100
    /// none.
    /// </summary>
    public bool AddNewEquipment(string id, int level)
    {
        if (CapacityReached(id))
            return false;

        equipmentData.Add(new EquipmentData { id = id, level = level });
        return true;
    }

    public void DiscardEquipment(EquipmentData equipment)
    {
        // EquipmentData defines no equality, so this removes the very object passed and not a twin
        // of the same id and level. An item that is not owned leaves the slots alone.
        if (!equipmentData.Remove(equipment))
            return;

        // Clears the slots too, so that a discarded item does not stay equipped. ToList collects
        // the matches before the dictionary is changed.
        foreach (var slot in characterEquipmentSlots.Where(slot => slot.Value == equipment).ToList())
            characterEquipmentSlots.Remove(slot.Key);
    }

    public void Equip(EquipmentData equipmentData)
    {
        // Replaces whatever the slot held; the former item stays among the owned ones. An item
        // without a config has no slot and is ignored.
        if (equipmentData.config is { } config)
            characterEquipmentSlots[config.slotType] = equipmentData;
    }

    /// <summary>
    /// Compares references, so a twin of the equipped item does not count as equipped.
    /// </summary>
    public bool IsEquipped(EquipmentData equipment) =>
        equipment.config is { } config && characterEquipmentSlots.GetValueOrDefault(config.slotType) == equipment;

    public bool LevelupEquipment(EquipmentData equipmentData)
    {
        if (IsLevelMaxed(equipmentData) || !IsLevelupCostAffordable(equipmentData))
            return false;

        // The cost depends on the current level, so it is paid before the level rises.
        CurrencyManager.Instance.SubtractCost(GetLevelupCostList(equipmentData));
        equipmentData.level++;
        return true;
    }

    /// <summary>
    /// Without a config or rarity the maximum is 0, which makes any item of level 0 or above count
    /// as maxed.
    /// </summary>
    public bool IsLevelMaxed(EquipmentData equipmentData) => equipmentData.level >= (equipmentData.config?.rarityConfig?.maxLevel ?? 0);

    public bool IsLevelupCostAffordable(EquipmentData equipmentData) =>
        CurrencyManager.Instance.IsCostAffordable(GetLevelupCostList(equipmentData));

    /// <summary>The stones and the coins that the next level costs.</summary>
    public List<Currency> GetLevelupCostList(EquipmentData equipmentData)
    {
        // Level 1 pays entry 0. Level 0 gives -1 and so the invalid cost, which can never be
        // afforded.
        var index = equipmentData.level - 1;
        if (equipmentData.config?.levelTableConfig is not { } table || index < 0 || index >= table.enhanceStoneCost.Length)
            return [Currency.Invalid];

        return [new(CurrencyKeys.ENHANCESTONE, table.enhanceStoneCost[index]), new(CurrencyKeys.COIN, table.coinCost[index])];
    }

    /// <summary>Turns three owned items of one id into one item of the next rarity, at level 1.</summary>
    public bool CombineEquipment(List<EquipmentData>? materials)
    {
        if (materials == null || !CanCombineEquipment(materials))
        {
            Log.Error("Cannot combine equipments");
            return false;
        }

        // Worked out before the materials go, since discarding would empty the list if it is the
        // owned list itself. The check above has ruled out null.
        var result = GetCombineEquipmentsResult(materials)!;

        // A copy, since the caller may have passed the list of owned items itself.
        foreach (var material in materials.ToList())
            DiscardEquipment(material);
        // The three materials are gone by now, so a full list of 100 is down to 97 and has room.
        AddNewEquipment(result.id, 1);
        return true;
    }

    /// <summary>
    /// The count is tested first, so that materials[0] exists. Distinct refuses one item passed
    /// several times.
    /// </summary>
    public bool CanCombineEquipment(List<EquipmentData>? materials) =>
        materials is { Count: CombineCount }
        && materials.Distinct().Count() == CombineCount
        && materials.TrueForAll(item => item.id == materials[0].id && equipmentData.Contains(item))
        && GetCombineEquipmentsResult(materials) != null;

    /// <summary>
    /// Looks only at the first material and takes the first config of its type one rarity higher;
    /// null if there is none or the list is empty.
    /// </summary>
    public EquipmentConfig? GetCombineEquipmentsResult(List<EquipmentData> materials) =>
        materials.FirstOrDefault()?.config is { } material
            ? GameConfigManager.Instance.equipmentConfig.FirstOrDefault(c => c.type == material.type && c.rarity == material.rarity + 1)
            : null;
}
