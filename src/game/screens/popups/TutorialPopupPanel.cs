/// <summary>The card on which a tutorial explains a rule with a picture.</summary>
public class TutorialPopupPanel : PicturePopupPanel;
