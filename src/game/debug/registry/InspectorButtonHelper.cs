/// <summary>A plain list of labelled actions, kept on the object that offers them.</summary>
public class InspectorButtonHelper : Component
{
    public readonly List<ButtonData> buttonData = [];

    /// <summary>An inspector shows only the labels that hold this text.</summary>
    public string filter = "";

    public void AddButton(Action? action, StringWrapper label) => buttonData.Add(new ButtonData(label, action));

    public record ButtonData(StringWrapper label, Action? buttonAction);
}

public static class InspectorButtonHelperExtension
{
    public static void AddInspectorButton(this Component component, Action? action, StringWrapper label) =>
        component.AddOrGetComponent<InspectorButtonHelper>()?.AddButton(action, label);

    /// <summary>Adds a button whose label is worked out now and after each press.</summary>
    public static void AddRelabelledButton(this Component component, Action action, Func<string> describe)
    {
        StringWrapper label = describe();
        component.AddInspectorButton(action + (() => label.value = describe()), label);
    }
}
