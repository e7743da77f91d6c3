/// <summary>Draws the debug entries in the registry's layout, a screenful at a time.</summary>
public class DebugMenu : Component
{
    /// <summary>Where the first row lies, as a share of the screen's height from the top.</summary>
    public float top;

    private string? scrolledSubmenu;

    protected override void OnUpdate()
    {
        var manager = DebugButtonManager.Instance;
        if (!manager.IsAlive() || !manager.enableGUIButtons)
            return;

        manager.FitToScreen();
        var place = manager.StartRow(MathF.Round(top * Screen.Height));
        manager.CollapseButton(place);
        if (!manager.collapsed)
            DrawEntries(manager, manager.NextRect(place));
    }

    private void DrawEntries(DebugButtonManager manager, Rect place)
    {
        if (scrolledSubmenu != manager.currentSubmenu)
            (scrolledSubmenu, manager.scrollPos) = (manager.currentSubmenu, Vector2.Zero);

        // Scrolling moves by whole pages, and two places of each are taken by the collapse and the paging button.
        var pageSize = Math.Max(1, (int)((Screen.Height - place.Y) / manager.height) * manager.numberOfButtons - 2);
        var entries = manager.ShownEntries.ToList();
        var page = (int)(manager.scrollPos.Y / Screen.Height);
        foreach (var entry in entries.Skip(page * pageSize).Take(pageSize))
        {
            if (ImmediateGui.Button(place, entry.label.value, manager.Style))
                entry.buttonAction?.Invoke();
            place = manager.NextRect(place);
        }

        if (entries.Count > pageSize && ImmediateGui.Button(place, "More", manager.Style))
            manager.scrollPos.Y = (page + 1) * pageSize < entries.Count ? (page + 1) * Screen.Height : 0;
    }
}
