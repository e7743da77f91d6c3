/// <summary>Introduces a kind of enemy the first time the player meets it.</summary>
public class EntityHelpPagePopupPanel : PicturePopupPanel;
