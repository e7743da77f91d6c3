/// <summary>Applies the saved way of drawing paths, and steps to the next way on each click.</summary>
public class SwitchModeButton : ButtonAction
{
    private static readonly Dictionary<GameOptionControlType, Type> ControlOfOption = new()
    {
        [GameOptionControlType.DragNoConfirm] = typeof(DragSelectTileTest),
        [GameOptionControlType.DragOrTapWithConfirm] = typeof(DragOrTapSelectTileTest),
    };

    /// <summary>The controls that the player may choose from.</summary>
    private List<TileControlBase> controls = [];

    private int idx;

    private static TileControlManager Manager => TileControlManager.Instance;
    private static GameOptionData Options => GameSaveManager.Instance.gameSave.gameOptionData;

    public override void OnClick()
    {
        // An item being aimed, or a lesson that has narrowed the board, is waiting on the present control.
        if (controls.Count == 0 || Manager.active is ActiveItemInputControl or { nodePredicate: not null })
        {
            return;
        }

        idx = (idx + 1) % controls.Count;
        Manager.SetActiveTileControl(controls[idx]);
        ShowActiveName();
        foreach (var (option, _) in ControlOfOption.Where(pair => pair.Value == controls[idx].GetType()))
        {
            Options.controlType = option;
        }

        GameSaveManager.Instance.Save();
    }

    protected override void OnStart()
    {
        if (ControlOfOption.TryGetValue(Options.controlType, out var saved))
        {
            Manager.SetActiveTileControl(Array.Find(Manager.controls, control => control.GetType() == saved));
        }

        base.OnStart();
        ShowActiveName();
        controls = [.. Manager.controls.Where(IsSwitchable)];
        idx = controls.FindIndex(Manager.IsControlActive);
    }

    private static bool IsSwitchable(TileControlBase control) =>
        control.GetType() != typeof(ActiveItemInputControl) && control.GetType() != typeof(TapSelectTileTest);

    private void ShowActiveName() => text?.Value = Manager.active?.controlName ?? "";
}
