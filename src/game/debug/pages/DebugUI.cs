/// <summary>Hides and shows the in-stage screen.</summary>
public class DebugUI : DebugTestButtonGroup
{
    public override string submenuTag => "UI";

    public override void Init() => AddDebugButton(ToggleGameView, "GameView");

    private static void ToggleGameView()
    {
        var screen = ViewManager.Instance.GetGameViewController()!;
        // Flips the state read from the screen itself, so it holds up when other code has shown or
        // hidden it.
        screen.Show(!screen.IsShowing);
    }
}
