/// <summary>Draws the inspector buttons of its object as a grid that folds away into one button.</summary>
public class InspectorList : Component
{
    private const int Columns = 3;
    private const int RowsToScreenHeight = 30;

    /// <summary>The label of the button that folds and unfolds the list.</summary>
    public string title = "";

    /// <summary>Where the first row lies, as a share of the screen's height from the top.</summary>
    public float top;

    public bool collapsed;

    protected override void OnUpdate()
    {
        var style = ButtonStyle.Default with { FontSize = Screen.Width / 45, WordWrap = true };
        if (ImmediateGui.Button(PlaceOf(Columns - 1), collapsed ? title : $"Hide {title}", style))
            collapsed = !collapsed;
        if (collapsed || GetComponent<InspectorButtonHelper>() is not { } list)
            return;

        var shown = list.buttonData.Where(button => button.label.value.Contains(list.filter, StringComparison.OrdinalIgnoreCase));
        foreach (var (i, button) in shown.Index().ToList())
        {
            if (ImmediateGui.Button(PlaceOf(Columns + i), button.label.value, style))
                button.buttonAction?.Invoke();
        }
    }

    private Rect PlaceOf(int index)
    {
        var (width, height) = (Screen.Width / Columns, Screen.Height / RowsToScreenHeight);
        return new Rect(index % Columns * width, MathF.Round(top * Screen.Height) + index / Columns * height, width, height);
    }
}
