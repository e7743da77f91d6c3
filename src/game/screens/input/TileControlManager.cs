/// <summary>Keeps exactly one of the board controls on or below its object enabled.</summary>
public class TileControlManager : Singleton<TileControlManager>
{
    public TileControlBase[] controls { get; private set; } = [];

    public TileControlBase? active { get; private set; }

    /// <summary>Gives the board to one control; with one that is not among <see cref="controls"/>, to none.</summary>
    public void SetActiveTileControl(TileControlBase? target)
    {
        active = controls.Contains(target) ? target : null;

        // The others go first, or their clean-up would wipe what the new one draws.
        foreach (var other in controls.Where(control => control != active))
        {
            other.Enabled = false;
        }

        active?.Enabled = true;
    }

    public void SetActiveTileControl<T>() where T : TileControlBase => SetActiveTileControl(GetControl<T>());

    /// <summary>The first control of exactly this type.</summary>
    public T? GetControl<T>() where T : TileControlBase => (T?)Array.Find(controls, control => control.GetType() == typeof(T));

    public bool IsControlActive(TileControlBase tileControl) => tileControl == active;

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        controls = [.. GetComponentsInChildren<TileControlBase>(includeInactive: true)];
        active = controls.LastOrDefault(control => control.Enabled);
    }
}
