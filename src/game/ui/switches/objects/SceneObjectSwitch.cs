namespace Pemberlux.UI;

/// <summary>Activates the chosen option's object and deactivates the others.</summary>
public class SceneObjectSwitch : GraphicSwitch
{
    public SceneObject?[] contents = [];

    public override int NumOfOptions() => contents.Length;

    public override void Switch(int idx)
    {
        TrySelect(idx);
        for (var i = 0; i < contents.Length; i++)
            contents[i]?.SetActive(i == CurrentIndex);

        // One object may serve several options.
        contents.ElementAtSafe(CurrentIndex)?.SetActive(true);
    }
}
