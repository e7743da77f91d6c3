/// <summary>A given number of <see cref="UIElementCell"/>s: set the number, reload, then fill each cell.</summary>
public class UIElementCellContainer : SelectableCellContainer
{
    /// <summary>Gives each cell its entries of <see cref="iconSprites"/> and <see cref="valueTexts"/>.</summary>
    public bool autoInit;

    /// <summary>Selects cell 0 after the build of the first frame.</summary>
    public bool defaultSelectFirstOne;

    public int numberOfCell;
    public Sprite[] iconSprites = [];
    public string[] valueTexts = [];

    public override int GetNumberOfCell() => numberOfCell;

    public Sprite? GetIcon(int idx) => iconSprites.ElementAtOrDefault(idx);

    public string GetValueText(int idx) => valueTexts.ElementAtOrDefault(idx) ?? "";

    public void ForeachCell(Action<int, UIElementCell>? callback) => ForeachCell<UIElementCell>(callback);

    public override void InitializeCell(int index)
    {
        base.InitializeCell(index);
        if (!autoInit || GetCell<UIElementCell>(index) is not { } cell)
            return;

        if (index < iconSprites.Length)
            cell.SetIcon(GetIcon(index), 0);
        if (index < valueTexts.Length)
            cell.SetText(GetValueText(index), 0);
    }

    protected override void OnStart()
    {
        if (!autoSetup)
            return;

        SetupCells();
        if (defaultSelectFirstOne)
            SelectFirst();
    }
}
