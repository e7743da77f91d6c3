/// <summary>Logs the player's attributes.</summary>
public class DebugAttributes : DebugTestButtonGroup
{
    public override string submenuTag => "Attributes";

    /// <summary>
    /// The player is looked up at each press, so the log shows the current entity.
    /// </summary>
    public override void Init() => AddDebugButton(() => Log.Info(Player.attributeSet), "Player attr");
}
