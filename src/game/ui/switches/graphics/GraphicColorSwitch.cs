/*
 * Keeps a table of colours and writes the chosen one to the target graphic through the base's
 * Switch and Apply. The table can also be built from the graphic's present colour.
 */
namespace Pemberlux.UI;

/// <summary>Colours a graphic by option.</summary>
public class GraphicColorSwitch : GraphicTableSwitch<Color>
{
    /// <summary>Clear and white when none is given.</summary>
    public Color[] colors = [];

    /// <summary>Lets the graphic keep its own alpha.</summary>
    public bool ignoreAlpha;

    protected override Color[] Options => colors;

    public void SetColor(Color color, int idx)
    {
        if (idx >= 0 && idx < colors.Length)
            colors[idx] = color;
    }

    public void AddColorToList()
    {
        // Keeps the graphic it finds as the target; without one the list stays as it is.
        if ((Graphic = OrOwn(Graphic)) is not null)
            colors = [.. colors, Graphic.Color];
    }

    public void ReverseList()
    {
        if (Graphic.IsAlive())
            Array.Reverse(colors);
    }

    public void Reset() => OnCreate();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only an empty table is filled, so a reset keeps existing colours.
        if (colors.Length == 0)
            colors = [Color.Clear, Color.White];
    }

    protected override void Apply(Color option) => Graphic?.Color = ignoreAlpha ? option.WithAlpha(Graphic.Color.A) : option;
}
