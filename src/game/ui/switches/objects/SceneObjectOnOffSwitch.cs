namespace Pemberlux.UI;

/// <summary>Activates or deactivates all of its objects together.</summary>
public class SceneObjectOnOffSwitch : GraphicSwitch
{
    public SceneObject[]? sceneObjects;

    /// <summary>Whether the objects are active in each option; off and on unless two or more are given.</summary>
    public bool[] status = [];

    public override int NumOfOptions()
    {
        RepairStatus();
        return status.Length;
    }

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        foreach (var target in sceneObjects ?? [])
            target.SetActive(status.ElementAtSafe(idx) != invarse);
    }

    public void Reset()
    {
        sceneObjects ??= [SceneObject];
        RepairStatus();
    }

    private void RepairStatus()
    {
        if (status.Length < 2)
            status = [false, true];
    }
}
