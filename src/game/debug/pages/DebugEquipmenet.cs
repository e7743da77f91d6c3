/// <summary>Grants and combines equipment.</summary>
public class DebugEquipmenet : DebugTestButtonGroup
{
    private const int MaterialCount = 3;

    public override string submenuTag => "Equipment";

    private static EquipmentManager Equipment => EquipmentManager.Instance;

    public override void Init()
    {
        // A null action makes this entry a header: pressing it does nothing.
        AddDebugButton(null, "----------New Equipment----------");
        AddButtonForEach(Configs.equipmentConfig.GetIds(), Grant);
        AddDebugButton(null, "-----------Combine Equipment----------");
        AddButtonForEach(Configs.equipmentConfig.GetIds(), Combine);
    }

    /// <summary>
    /// Writes one id to a line, so an id owned twice appears twice.
    /// </summary>
    public void PrintInventory() => Log.Info(string.Join("\n", Equipment.equipmentData.Select(owned => owned.id)));

    private void Grant(string id)
    {
        Equipment.AddNewEquipment(id, 1);
        PrintInventory();
    }

    private void Combine(string id)
    {
        // FindAll builds a new list in inventory order, so slicing it leaves the inventory itself
        // alone.
        var owned = Equipment.equipmentData.FindAll(piece => piece.id == id);
        if (owned.Count < MaterialCount)
        {
            Log.Error("Not enough materials");
            return;
        }

        // Exactly three pieces are handed over, the first ones found. With five owned, the last
        // two are not passed.
        Equipment.CombineEquipment(owned[..MaterialCount]);
        PrintInventory();
    }
}
