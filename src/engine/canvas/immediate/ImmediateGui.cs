namespace Overleap.Engine;

/// <summary>Buttons for debug tools, which need no scene: each shows, above all else, in every frame whose update asks for it.</summary>
public static class ImmediateGui
{
    private static readonly List<ImmediateButton> buttons = [];
    private static ImmediateGuiView? view;
    private static Rect? pressed;
    private static Rect? clicked;

    static ImmediateGui() => StaticState.OnReset(() =>
    {
        buttons.Clear();
        (view, pressed, clicked) = (null, null, null);
    });

    internal static IReadOnlyList<ImmediateButton> Buttons => buttons;

    /// <summary>Shows a button, placed in screen pixels from the top left, and tells whether it was clicked in this frame.</summary>
    public static bool Button(Rect rect, string label, ButtonStyle? style = null)
    {
        if (!view.IsAlive())
            view = CreateView();

        var area = new Rect(rect.X, Screen.Height - rect.Y - rect.Height, rect.Width, rect.Height);
        buttons.Add(new ImmediateButton(area, label, style ?? ButtonStyle.Default, area == pressed));
        if (area != clicked)
            return false;
        clicked = null;
        return true;
    }

    internal static void ForgetClick() => clicked = null;

    internal static void ForgetButtons() => buttons.Clear();

    /// <summary>Whether a press lands on a button, and so on nothing behind it.</summary>
    internal static bool TakePress(Vector2 position)
    {
        pressed = null;
        foreach (var button in buttons)
            pressed = button.Area.Contains(position) ? button.Area : pressed;
        return pressed != null;
    }

    internal static void TakeRelease(Vector2 position)
    {
        if (pressed is { } area && area.Contains(position))
            clicked = area;
        pressed = null;
    }

    internal static void CancelPress() => pressed = null;

    private static ImmediateGuiView CreateView()
    {
        var holder = new SceneObject(nameof(ImmediateGui));
        holder.KeepAcrossScenes();
        return holder.AddComponent<ImmediateGuiView>();
    }
}

internal readonly record struct ImmediateButton(Rect Area, string Label, ButtonStyle Style, bool IsPressed);
