/// <summary>Grants active items.</summary>
public class DebugItem : DebugTestButtonGroup
{
    public override string submenuTag => "Item";

    /// <summary>
    /// Each press collects one item, through the manager that is current at that moment.
    /// </summary>
    public override void Init() =>
        AddButtonForEach(Configs.activeItemConfig.GetIds(), id => GameboardActiveItemManager.Instance.CollectItem(id, 1));
}
