/// <summary>A debug page: a submenu of entries, which it registers on its first frame.</summary>
public abstract class DebugTestButtonGroup : Component
{
    public abstract string submenuTag { get; }

    protected static GameConfigManager Configs => GameConfigManager.Instance;

    protected static GameboardEntity Player => GameboardEntityManager.Instance.playerEntity!;

    public abstract void Init();

    public void AddDebugButton(Action? action, StringWrapper label)
    {
        DebugButtonManager.Instance.AddDebugButton(action, label, submenuTag);
        this.AddInspectorButton(action, label);
    }

    public void AddDebugAction(DebugButtonManager.DebugEntryData data)
    {
        data.submenu = submenuTag;
        DebugButtonManager.Instance.AddDebugAction(data);
        this.AddInspectorButton(data.buttonAction, data.label);
    }

    protected override void OnStart()
    {
        if (DebugButtonManager.Instance is { Enabled: true, enableGUIButtons: true })
            this.AddInspectorButton(() => { }, $"-----------{submenuTag}-----------");
        Init();
    }

    /// <summary>Adds an entry for each id, labelled with it.</summary>
    protected void AddButtonForEach(IEnumerable<string> ids, Action<string> action)
    {
        foreach (var id in ids)
            AddDebugButton(() => action(id), id);
    }

    /// <summary>Applies the ids that the scene presets, once the battle has had a second to set itself up.</summary>
    protected void ApplyPresetsSoon(List<string> ids, Action<string> apply) =>
        FrameStreams.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => ids.ForEach(apply)).AddTo(this);
}
