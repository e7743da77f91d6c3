/*
 * Apply writes the chosen record to the label, and AddDataToList goes the other way, appending the
 * label's present values as a new record.
 */
namespace Pemberlux.UI;

/// <summary>Sets a label's size, alignment and colour by option.</summary>
public class TextPropertySwitch : TableSwitch<TextPropertyData>
{
    public TextPropertyData[] textPropertyDataList = [];
    public Text? targetText;

    protected override TextPropertyData[] Options => textPropertyDataList;

    public void AddDataToList()
    {
        if ((targetText = OrOwn(targetText)) is { } label)
            textPropertyDataList =
                [.. textPropertyDataList, new() { fontSize = label.FontSize, alignment = label.Alignment, color = label.Color }];
    }

    protected override void Apply(TextPropertyData option)
    {
        // Goes through the shared helper so that the best-fit limit moves with the font size;
        // setting FontSize alone would leave the limit at its earlier value.
        TextSizeSwitch.SetSize(targetText!, option.fontSize);
        (targetText!.Alignment, targetText.Color) = (option.alignment, option.color);
    }
}

[Serializable]
public class TextPropertyData
{
    public int fontSize;
    public Anchor alignment;
    public Color color;
}
