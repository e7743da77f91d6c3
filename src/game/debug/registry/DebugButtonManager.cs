/// <summary>Collects the debug pages' entries into submenus, and offers a layout for showing them.</summary>
public class DebugButtonManager : Singleton<DebugButtonManager>
{
    private const int SubmenuPriority = 1;
    private const int WidthPerFontSize = 7;

    public bool enableGUIButtons = true;

    /// <summary>The side on which a row starts.</summary>
    public Alignment alignment = Alignment.Left;

    public int fontSize = 20;
    public float width;
    public float height;

    /// <summary>Buttons to the screen's width.</summary>
    public int numberOfButtons = 20;

    /// <summary>The pages' own entries, in the order they were registered.</summary>
    [NonSerialized] public List<DebugEntryData> OriginalGUIActions = [];

    /// <summary>Those and the entries that enter and leave submenus, highest priority first.</summary>
    [NonSerialized] public List<DebugEntryData> allGUIActions = [];

    public bool collapsed = true;

    /// <summary>Newest line first.</summary>
    public string logString = "";

    public int columnCount;
    public int buttonCount;

    /// <summary>None at the top level.</summary>
    public string? currentSubmenu;

    public List<string> submenus = [];

    /// <summary>How far the list is scrolled, in pixels.</summary>
    public Vector2 scrollPos;

    private ButtonStyle? _buttonStyle;

    public enum DebugEntryType
    {
        Button,
        TextField,
    }

    public enum Alignment
    {
        Left,
        Right,
    }

    public IEnumerable<DebugEntryData> ShownEntries => allGUIActions.Where(entry => entry.submenu == currentSubmenu);

    public ButtonStyle Style => _buttonStyle ??= ButtonStyle.Default with { FontSize = fontSize, TextColor = Color.White, WordWrap = true };

    public void AddDebugButton(Action? action, StringWrapper label, string? submenu) =>
        AddDebugAction(new DebugEntryData { buttonAction = action, label = label, submenu = submenu });

    public void AddDebugAction(DebugEntryData data)
    {
        AddSubmenuIfNeeded(data.submenu);
        allGUIActions = [.. allGUIActions.Append(data).OrderByDescending(entry => entry.priority)];
        OriginalGUIActions.Add(data);
    }

    public void Log(string text) => logString = text + "\n" + logString;

    public void EnterSubmenu(string submenu) => currentSubmenu = submenu;

    public void ExitSubmenu(string submenu) => currentSubmenu = null;

    public Rect StartRow(float y) =>
        new(alignment == Alignment.Left ? 0 : Screen.Width - width * Math.Min(columnCount, buttonCount), y, width, height);

    /// <summary>The place to the right of a button, or the start of the next row when that would leave the screen.</summary>
    public Rect NextRect(Rect current) =>
        current.XMax + current.Width > Screen.Width ? StartRow(current.Y + height) : current with { X = current.XMax };

    public void CollapseButton(Rect rect)
    {
        if (ImmediateGui.Button(rect, collapsed ? "Expand" : "Collapse", Style))
            collapsed = !collapsed;
    }

    /// <summary>Sizes the buttons for the screen as it is now.</summary>
    public void FitToScreen()
    {
        width = height = Screen.Width / numberOfButtons;
        fontSize = (int)(width / WidthPerFontSize);
        if (_buttonStyle?.FontSize != fontSize)
            _buttonStyle = null;
    }

    protected override SingletonLifeCycleType GetSingletonLifeCycleType() => SingletonLifeCycleType.LiveSceneOnly;

    protected override void OnEnable() => FitToScreen();

    private void AddSubmenuIfNeeded(string? submenu)
    {
        if (string.IsNullOrEmpty(submenu) || submenus.Contains(submenu))
            return;

        submenus.Add(submenu);
        allGUIActions.Add(new() { label = submenu, priority = SubmenuPriority, buttonAction = () => EnterSubmenu(submenu) });
        allGUIActions.Add(
            new() { label = "Back", submenu = submenu, priority = SubmenuPriority, buttonAction = () => ExitSubmenu(submenu) });
    }

    public class DebugEntryData
    {
        public DebugEntryType entryType = DebugEntryType.Button;

        /// <summary>None for a header.</summary>
        public Action? buttonAction;

        public StringWrapper label = "";
        public string? submenu;
        public int priority;
        public string? textFieldId;
    }
}
