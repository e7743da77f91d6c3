/// <summary>Fills a transform with cells, copied from a template or placed in advance, and tells each its index.</summary>
public abstract class UICellContainer : Component
{
    /// <summary>The current cells in index order.</summary>
    public List<SceneObject> cells = [];

    /// <summary>Uses the cells that already sit in the container, in place of copies of the template.</summary>
    public bool usePresetCells;

    /// <summary>Found on demand when empty.</summary>
    public UICell[] presetCells = [];

    /// <summary>Builds the cells on the first frame.</summary>
    public bool autoSetup;

    [Serialized] public Transform ContainerTransform { get; set; } = null!;

    [Serialized] public UICell? CellTemplate { get; set; }

    public abstract int GetNumberOfCell();

    public virtual void ReloadCell() => SetupCells();

    public virtual void ResetCell()
    {
        foreach (var cell in cells)
        {
            if (usePresetCells)
                cell.SetActive(false);
            else
                cell.Destroy();
        }
        cells.Clear();
    }

    public virtual void SetupCells()
    {
        if (usePresetCells)
            ListPresetCells();
        else if (!TryCopyTemplate())
            return;

        for (var index = 0; index < cells.Count; index++)
            InitializeCell(index);
    }

    public virtual void InitializeCell(int index)
    {
        if (cells[index].OrNone() is not { } cellObject)
            return;

        if (!usePresetCells && CellTemplate is { } template)
            cellObject.Name = $"{template.SceneObject.Name}_{index}";
        cellObject.SetActive(true);
        var cell = cellObject.GetComponent<UICell>()!;
        cell.Reset();
        cell.Initialize(this, index);
    }

    public UICell? GetCell(int index) => GetCell<UICell>(index);

    public T? GetCell<T>(int index) where T : Component => cells.ElementAtOrDefault(index).OrNone()?.GetComponent<T>();

    /// <summary>Walks the wanted number of cells, so an index beyond the preset cells gets none.</summary>
    public void ForeachCell<T>(Action<int, T>? callback) where T : Component
    {
        for (var index = 0; index < GetNumberOfCell(); index++)
            callback?.Invoke(index, GetCell<T>(index)!);
    }

    public void FindPresetCells() => presetCells = ContainerTransform.GetComponentsInChildren<UICell>();

    protected override void OnStart()
    {
        if (autoSetup)
            SetupCells();
    }

    private void ListPresetCells()
    {
        cells.Clear();
        if (presetCells.Length == 0)
            presetCells = ContainerTransform.GetComponentsInChildren<UICell>(includeInactive: true);

        var count = GetNumberOfCell();
        foreach (var (index, cell) in presetCells.Index())
        {
            cell.SceneObject.SetActive(index < count);
            if (index < count)
                cells.Add(cell.SceneObject);
        }
    }

    private bool TryCopyTemplate()
    {
        var count = GetNumberOfCell();
        while (cells.Count < count)
        {
            if (CellTemplate.OrNone() is not { } template)
            {
                Log.Error($"{SceneObject.Name} has no cell template");
                return false;
            }
            cells.Add(template.SceneObject.Instantiate(ContainerTransform));
        }

        for (var index = cells.Count - 1; index >= Math.Max(count, 0); index--)
        {
            cells[index].Destroy();
            cells.RemoveAt(index);
        }
        return true;
    }
}
