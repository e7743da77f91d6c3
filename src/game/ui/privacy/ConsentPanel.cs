/// <summary>Lists the choices, actions and policy links of a consent dialog, and keeps the player's answers.</summary>
public class ConsentPanel : ViewPanel
{
    public UIElementCellContainer toggles = null!;
    public UIElementCellContainer actions = null!;
    public UIElementCellContainer links = null!;

    /// <summary>
    /// Filled by FillToggle and changed by clicks. Answers exposes this same dictionary, so a
    /// reader sees later changes as well.
    /// </summary>
    private readonly Dictionary<string, bool> answers = [];

    /// <summary>The state of each toggle by its key.</summary>
    public IReadOnlyDictionary<string, bool> Answers => answers;

    /// <summary>
    /// Call it once for each panel: every call adds click handlers to the lists, and a second set
    /// would flip a toggle twice on one click.
    /// </summary>
    public void Fill(ConsentDialog dialog)
    {
        List(toggles, dialog.Toggles, FillToggle, (cell, toggle) => Answer(cell, toggle.Key, !answers[toggle.Key]));
        List(actions, dialog.Buttons, FillAction, (_, action) => action.Pressed());
        List(links, dialog.PrivacyPolicyLinks, FillLink, (_, link) => PlatformServices.Pages.Open(link));
    }

    /// <summary>
    /// Trim drops the space left over when one part is empty: "Accept" and "" give "Accept".
    /// </summary>
    private static void FillAction(UIElementCell cell, ConsentButton action) => cell.SetText($"{action.Title} {action.Text}".Trim(), 0);

    /// <summary>A link is named by the last part of its address.</summary>
    private static void FillLink(UIElementCell cell, string link) => cell.SetText(link.TrimEnd('/').Split('/')[^1], 0);

    private static void List<T>(
        UIElementCellContainer list, IReadOnlyList<T> items, Action<UIElementCell, T> fill, Action<UIElementCell, T> clicked)
    {
        // The count must be set before the reload, which makes the cells that are then filled by
        // index.
        list.numberOfCell = items.Count;
        list.ReloadCell();
        list.ForeachCell((index, cell) => fill(cell, items[index]));
        list.CellButtonClicked += (index, _) => clicked(list.GetCell<UIElementCell>(index)!, items[index]);
    }

    private void FillToggle(UIElementCell cell, ConsentToggle toggle)
    {
        cell.SetTexts([toggle.Title, toggle.Text]);
        // Storing the initial state gives the key an entry before any click, which the click
        // handler needs in order to read and negate it.
        Answer(cell, toggle.Key, toggle.InitiallyOn);
    }

    /// <summary>
    /// Writes the stored answer and the cell's look together, so the two stay in step.
    /// </summary>
    private void Answer(UIElementCell cell, string key, bool granted)
    {
        answers[key] = granted;
        cell.SetSwitch(granted, 0);
    }
}
