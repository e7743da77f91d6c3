namespace Pemberlux.UI.TableView;

/// <summary>The lengths of a table's lines along its scroll axis, with running totals that are summed only as far as needed.</summary>
public sealed class LineSizes(int count)
{
    private readonly float[] sizes = new float[count];

    /// <summary>In double precision, since rounding would add up to whole lines over a long list.</summary>
    private readonly double[] totals = new double[count];

    private int lastValidTotal = -1;

    public int Count => sizes.Length;

    /// <summary>Every line but the first includes the spacing before it.</summary>
    public float this[int line]
    {
        get => sizes[line];
        set
        {
            sizes[line] = value;
            lastValidTotal = Math.Min(lastValidTotal, line - 1);
        }
    }

    /// <summary>Where a line ends; 0 for the line before the first.</summary>
    public float TotalThrough(int line)
    {
        for (; lastValidTotal < line; lastValidTotal++)
            totals[lastValidTotal + 1] = (lastValidTotal < 0 ? 0 : totals[lastValidTotal]) + sizes[lastValidTotal + 1];
        return line < 0 ? 0 : (float)totals[line];
    }
}
