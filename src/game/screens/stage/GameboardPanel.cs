/// <summary>The page whose object carries the board input controls.</summary>
public class GameboardPanel : ViewPanel;
