/// <summary>The base of components that keep a rectangle clear of the screen's notches and rounded corners.</summary>
public abstract class SafeAreaHelper : Component
{
    /// <summary>Keeps at least the four margins below, which are in canvas units.</summary>
    public bool minimumSafeArea = true;

    public float minimumNotchLeft = 60;
    public float minimumNotchRight = 60;
    public float minimumNotchTop = 10;
    public float minimumNotchBottom = 60;

    [Serialized] private RectTransform? target;

    /// <summary>The rectangle to fit: this object's own unless another is given.</summary>
    public RectTransform Target
    {
        get => target.OrNone() ?? RectTransform;
        set => target = value;
    }

    /// <summary>In pixels; the whole screen when the device reports no usable area.</summary>
    public static Rect GetSafeArea()
    {
        var area = Screen.SafeArea;
        return float.IsNaN(area.X + area.Y + area.Width + area.Height) ? new Rect(0, 0, Screen.Width, Screen.Height) : area;
    }

    public static Canvas? GetCanvas(Transform? trans) => trans is null ? null : trans.GetComponent<Canvas>() ?? GetCanvas(trans.Parent);

    public void LogRectTransform()
    {
        Log.Info($"rect:{Target.Rect} sizeDelta:{Target.SizeDelta}");
        Log.Info($"anchoredPosition:{Target.AnchoredPosition} pivot:{Target.Pivot}");
        Log.Info($"anchorMin:{Target.AnchorMin} anchorMax:{Target.AnchorMax}");
        Log.Info($"offsetMin:{Target.OffsetMin} offsetMax:{Target.OffsetMax}");
    }
}
