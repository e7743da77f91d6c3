/*
 * Stores rows of option values, one value for each switch, and applies a row when its index is
 * chosen. Values and switches are matched only by position, so the two arrays must change
 * together. Tools add rows from the switches' present state, and repair them after switches were
 * removed or added.
 */
namespace Pemberlux.UI;

/// <summary>A switch whose options are stored combinations of other switches' options.</summary>
public class SwitchControlAdv : GraphicSwitch
{
    [Serialized] private GraphicSwitch[] switches = [];
    [Serialized] private SwitchControlData[] controlDataList = [];

    public GraphicSwitch[] Switches
    {
        get => switches;
        set => switches = value;
    }

    public SwitchControlData[] ControlDataList
    {
        get => controlDataList;
        set => controlDataList = value;
    }

    public override int NumOfOptions() => controlDataList.Length;

    public override void Switch(int idx)
    {
        TrySelect(idx);
        // Reads the stored index, not idx: with three rows, 3 has wrapped to 0. A negative index
        // applies nothing.
        if (!TryGetOption(controlDataList, out var combination))
            return;

        for (var i = 0; i < switches.Length; i++)
            switches[i].Switch(combination.switchValues.ElementAtSafe(i));
    }

    public SwitchControlData GetControlData(int idx) => controlDataList[idx];

    public void FindSwitchesInChildren() => switches = OtherSwitchesInChildren(includeInactive: true);

    /// <summary>Stores the switches' present options as one more combination.</summary>
    public void AddDataToList()
    {
        if (switches.Length > 0)
            controlDataList = [.. controlDataList, new() { switchValues = Array.ConvertAll(switches, child => child.CurrentIndex) }];
    }

    public void RemoveMissingSwitch()
    {
        // Runs from the end, because removing a value shifts the later ones down. The switches are
        // filtered only afterwards, so i fits both arrays: values 2, 5, 1 with the middle switch
        // gone become 2, 1.
        for (var i = switches.Length - 1; i >= 0; i--)
        {
            if (!switches[i].IsAlive())
                RemoveValueInDatas(i);
        }

        switches = Array.FindAll(switches, child => child.IsAlive());
    }

    public void RemoveValueInDatas(int idx)
    {
        foreach (var combination in controlDataList)
            combination.switchValues = [.. combination.switchValues.Where((_, i) => i != idx)];
    }

    /// <summary>Gives every combination exactly one value for each switch.</summary>
    public void UpdataAllData()
    {
        if (switches.Length == 0)
            return;

        // Extra values are cut off and missing ones become 0: for three switches, 2, 1 becomes 2,
        // 1, 0.
        foreach (var combination in controlDataList)
            Array.Resize(ref combination.switchValues, switches.Length);
    }
}

[Serializable]
public class SwitchControlData
{
    /// <summary>A label for authors.</summary>
    public string name = "";

    /// <summary>An option for each switch, by position.</summary>
    public int[] switchValues = [];
}
