/*
 * Writes the chosen size to a label through SetSize, which TextPropertySwitch also calls.
 */
namespace Pemberlux.UI;

/// <summary>Sets a label's font size by option.</summary>
public class TextSizeSwitch : TableSwitch<int>
{
    public int[] sizes = [];
    public Text targetText = null!;

    protected override int[] Options => sizes;

    internal static void SetSize(Text label, int size)
    {
        label.FontSize = size;
        // Under best fit the limit must follow, or it would keep the earlier size.
        if (label.BestFit)
            label.BestFitMaxSize = size;
    }

    protected override void Apply(int option) => SetSize(targetText, option);
}
