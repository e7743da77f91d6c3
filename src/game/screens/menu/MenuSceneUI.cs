/// <summary>The menu: a scrolling list of the worlds, the last one on top.</summary>
public class MenuSceneUI : Component
{
    private const float ScrollSeconds = 0.3f;

    /// <summary>The share of the way that the list moves with each step of a growing row.</summary>
    private const float FollowShare = 0.1f;

    /// <summary>The parent of the rows, with a vertical layout group.</summary>
    public RectTransform worldItemContainer = null!;

    public ScrollView scrollRect = null!;

    /// <summary>The rows, top first.</summary>
    public List<MenuWorldListItem> worldItemList = [];

    /// <summary>The template of a row.</summary>
    public MenuWorldListItem worldItemRef = null!;

    public void SetData()
    {
        var worlds = GameConfigManager.Instance.worldConfig.ToList();
        GenerateMenuWorldItems(worlds);
        foreach (var (i, row) in worldItemList.Index())
            row.SetWorldData(worlds[^(i + 1)], resizing => FocusToTargetWorldItem(row.itemTransform, resizing), worldItemContainer);

        LogEnterMenuSceneEvent();
        FocusToHighestUnlockedWorld();
    }

    public void GenerateMenuWorldItems(IReadOnlyCollection<WorldConfig> worlds)
    {
        worldItemList = [.. GetComponentsInChildren<MenuWorldListItem>(includeInactive: false)];
        MenuLists.MatchCount(worldItemList, worlds.Count, GenerateMenuWorldItem);
    }

    public MenuWorldListItem GenerateMenuWorldItem() => MenuLists.CreateActive(worldItemRef, worldItemContainer);

    public void LogEnterMenuSceneEvent() => MenuAnalytics.ReportEntry();

    public void FocusToHighestUnlockedWorld()
    {
        if (GetHighestUnlockedWorldItem() is { } row)
            FocusToTargetWorldItem(row.itemTransform, isLoopProgress: false);
    }

    /// <summary>The unlocked row nearest the bottom of the list, which is the earliest unlocked world.</summary>
    public MenuWorldListItem? GetHighestUnlockedWorldItem() => worldItemList.FindLast(row => !row.isLocked);

    /// <summary>Scrolls a row into view: part of the way at once with <paramref name="isLoopProgress"/>, else smoothly.</summary>
    public void FocusToTargetWorldItem(RectTransform target, bool isLoopProgress)
    {
        Layout.UpdateNow();
        if (GetScrollEnd(target) is not { } end)
            return;

        var content = scrollRect.Content!;
        if (isLoopProgress)
        {
            content.AnchoredPosition = content.AnchoredPosition with { Y = MathEx.Lerp(content.AnchoredPosition.Y, end, FollowShare) };
            return;
        }

        content.KillTweens();
        content.TweenAnchoredPositionY(end, ScrollSeconds).WithId(content.SceneObject);
    }

    protected override void OnStart() => SetData();

    /// <summary>Where the content should come to rest for this row; none for a row that is near neither end.</summary>
    private float? GetScrollEnd(RectTransform row)
    {
        var view = scrollRect.RectTransform;
        var height = row.Rect.Height;
        var room = view.Rect.Height - height;
        var depth = view.InverseTransformPoint(scrollRect.Content!.Position).Y - view.InverseTransformPoint(row.Position).Y;
        var (nearBottom, nearTop) = (depth > room, depth < height);
        if (!nearBottom && !nearTop)
            return null;

        var padding = worldItemContainer.GetComponent<VerticalLayoutGroup>()!.Padding;
        var end = depth - (nearBottom ? room - padding.Bottom : 0) + (nearTop ? row.AnchoredPosition.Y - padding.Top : 0);
        return Math.Clamp(end, 0, Math.Max(room, 0));
    }
}
