/// <summary>Sets a switch to the index of each cell that a container selects.</summary>
public class SelectToSwitch : Component
{
    public SelectableCellContainer selectableCellContainer = null!;
    public GraphicSwitch graphicSwitch = null!;

    protected override void OnStart() =>
        selectableCellContainer.onCellSelected.AsObservable().Subscribe(index => graphicSwitch.Switch(index)).AddTo(this);
}
