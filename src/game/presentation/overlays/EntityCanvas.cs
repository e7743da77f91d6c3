/// <summary>The icons that foretell a piece's fate: it will strike back, or the planned path will kill it.</summary>
public class EntityCanvas : Component
{
    public Image? attackIcon;
    public Image? deadIcon;

    /// <summary>Ignored while the dead icon shows, since the dead do not strike back.</summary>
    public void ShowAttackIcon(bool isShow)
    {
        if (deadIcon is { SceneObject.ActiveSelf: true })
        {
            return;
        }

        if (attackIcon is null)
        {
            Log.Error($"{Transform.GetFullPath()} : Attack Icon is null");
            return;
        }

        attackIcon.SceneObject.SetActive(isShow);
        attackIcon.KillTweens();
    }

    public void ShowDeadIcon(bool isShow)
    {
        if (isShow)
        {
            ShowAttackIcon(false);
        }

        deadIcon?.SceneObject.SetActive(isShow);
    }

    protected override void OnCreate()
    {
        ShowDeadIcon(false);
        ShowAttackIcon(false);
    }

    protected override void OnDisable() => attackIcon?.KillTweens();

    protected override void OnDestroy() => attackIcon?.KillTweens();
}
