/// <summary>The base of components that act when the button on their object is clicked.</summary>
public class ButtonAction : Component
{
    protected Button button = null!;

    /// <summary>The first label on or below the button's parent.</summary>
    protected Text? text;

    public virtual void OnClick() { }

    protected override void OnStart()
    {
        button = GetComponent<Button>()!;
        button.Clicked.AddListener(OnClick);
        text = Transform.Parent?.GetComponentInChildren<Text>();
    }
}
