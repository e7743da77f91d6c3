/// <summary>The in-stage screen: the board, the display over it and the ability choice.</summary>
public class GameView : View
{
    public const int GAMEBOARD_PANEL = 0;
    public const int MAIN_PANEL = 1;
    public const int CHOOSE_ABILITY_PANEL = 2;

    public GameboardPanel? gameboardPanel => ViewPanels[GAMEBOARD_PANEL] as GameboardPanel;
    public GameViewMainPanel? mainPanel => ViewPanels[MAIN_PANEL] as GameViewMainPanel;
    public ChooseAbilityPanel? chooseAbilityPanel => ViewPanels[CHOOSE_ABILITY_PANEL] as ChooseAbilityPanel;
}
