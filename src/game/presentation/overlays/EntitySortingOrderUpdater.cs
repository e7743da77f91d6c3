/// <summary>Draws a piece in front of those on higher rows.</summary>
public class EntitySortingOrderUpdater : Component
{
    private SortingGroup? sortingGroup;
    private int initSortingOrder;

    protected override void OnCreate()
    {
        sortingGroup = GetComponentInChildren<SortingGroup>();
        initSortingOrder = sortingGroup?.SortingOrder ?? 0;
        Enabled = sortingGroup is not null;
    }

    // Late, so that the tweens of this frame have moved the piece.
    protected override void OnLateUpdate()
    {
        if (Transform.HasChanged)
        {
            sortingGroup!.SortingOrder = initSortingOrder - TilemapManager.Instance.BaseGrid.WorldToCell(Transform.Position).Y;
            Transform.HasChanged = false;
        }
    }
}
