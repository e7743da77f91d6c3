/// <summary>A button that changes between editing the board and drawing a path on it.</summary>
public class EditModeButton : ButtonAction
{
    public Button switchModeButton = null!;
    public TapSelectTileTest tapSelectTileTest = null!;
    public DragSelectTileTest dragSelectTileTest = null!;
    public MapEditorOnPointerClick tapToAddEntity = null!;
    public bool enableEdit;

    public override void OnClick()
    {
        enableEdit = !enableEdit;
        tapSelectTileTest.Enabled = !enableEdit;
        dragSelectTileTest.Enabled = !enableEdit;
        tapToAddEntity.Enabled = enableEdit;
        switchModeButton.SceneObject.SetActive(!enableEdit);
    }
}
