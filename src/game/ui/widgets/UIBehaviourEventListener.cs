/// <summary>Reports changes of its rectangle's size.</summary>
public class UIBehaviourEventListener : Component
{
    public event Action? onRectTransformDimensionsChanged;

    protected override void OnRectChanged() => onRectTransformDimensionsChanged.SafeInvoke();
}
