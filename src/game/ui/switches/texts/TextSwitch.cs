/*
 * Supplies its strings as the options of TableSwitch and writes the one passed to Apply into the
 * label.
 */
namespace Pemberlux.UI;

/// <summary>Sets a label's text by option.</summary>
public class TextSwitch : TableSwitch<string>
{
    public string[] textValues = [];
    public Text targetText = null!;

    protected override string[] Options => textValues;

    protected override void Apply(string option) => targetText.Value = option;
}
