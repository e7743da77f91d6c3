namespace Pemberlux.UI;

/// <summary>Holds a value of a named property for each option. It keeps the index and applies nothing.</summary>
public class ComponentPropertyValueSwitch : GraphicSwitch
{
    public Component? targetComponent;
    public string[] values = [];
    public string propertyName = "";

    public override int NumOfOptions() => values.Length;
}
