public static class ButtonUtil
{
    /// <summary>Shows or hides a button while its own object stays active, so that it keeps its place in a layout.</summary>
    public static void SetButtonActiveWithoutAffectLayout(this Button button, bool active)
    {
        foreach (var child in button.Transform.GetChildren())
            child.SceneObject.SetActive(active);
        button.Enabled = active;
        button.TargetGraphic?.Enabled = active;
    }
}
