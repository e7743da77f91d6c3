/// <summary>Draws the fraction of <see cref="ExpDisplay"/>, with the experience and the level as texts.</summary>
public class ExpBar : Component
{
    public Transform targetTransform = null!;

    /// <summary>{0} is the experience within the level and {1} the level's span.</summary>
    public Text? expValueText;

    public Text? levelValueText;

    /// <summary>Fills the image on <see cref="targetTransform"/> instead of scaling it.</summary>
    public bool useFill;

    private Image? targetImage;

    public ReactiveProperty<bool> isUpdating => ExpDisplay.Instance.isUpdating;

    private static PlayerStat Stats => PlayerStatManager.Instance.playerStat;

    public static float GetExpProgressPercentage(int exp, int level) => ExpDisplay.GetExpProgressPercentage(exp, level);

    public static int GetCurrentExpAtLevel(int exp, int level) => ExpDisplay.GetCurrentExpAtLevel(exp, level);

    public static int GetMaxExpOfLevel(int level) => ExpDisplay.GetMaxExpOfLevel(level);

    protected override void OnCreate()
    {
        if (useFill)
        {
            targetImage = targetTransform.GetComponent<Image>();
            SetScaleX(1);
        }

        ExpDisplay.Instance.value.Subscribe(Show).AddTo(this);
        Stats.level.Shown().Subscribe(level => levelValueText.SetParameters(level)).AddTo(this);
    }

    private void Show(float fraction)
    {
        if (useFill)
        {
            targetImage!.FillAmount = fraction;
        }
        else
        {
            SetScaleX(fraction);
        }

        var level = Stats.level.GetDisplayValue();
        expValueText.SetParameters(GetCurrentExpAtLevel(Stats.exp.GetDisplayValue(), level), GetMaxExpOfLevel(level));
    }

    private void SetScaleX(float x) => targetTransform.LocalScale = targetTransform.LocalScale with { X = x };
}
