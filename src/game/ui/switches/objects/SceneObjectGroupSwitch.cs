namespace Pemberlux.UI;

/// <summary>Activates the chosen option's objects and deactivates those of the other options.</summary>
public class SceneObjectGroupSwitch : GraphicSwitch
{
    public SceneObjectGroupData[] groupDataList = [];

    public override int NumOfOptions() => groupDataList.Length;

    public override void Switch(int idx)
    {
        TrySelect(idx);
        for (var i = 0; i < groupDataList.Length; i++)
            groupDataList[i].SetActive(i == CurrentIndex);

        // One object may belong to several groups.
        groupDataList.ElementAtSafe(CurrentIndex)?.SetActive(true);
    }
}

[Serializable]
public class SceneObjectGroupData
{
    /// <summary>A label for authors.</summary>
    public string name = "";

    public SceneObject?[] contents = [];

    public void SetActive(bool active)
    {
        foreach (var content in contents)
            content?.SetActive(active);
    }
}
