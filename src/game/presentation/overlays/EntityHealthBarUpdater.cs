/// <summary>A piece's health bar, with the damage that the planned path would do.</summary>
/// <remarks>It follows the display copies of the hit points, which move when a blow is shown and not when the rules deal it.</remarks>
public class EntityHealthBarUpdater : EntityOverlay
{
    private const float Tolerance = 0.01f;

    public EntityCanvas? entityCanvas;
    public Image? _backgroundImage;

    /// <summary>Its template keeps it full, since an empty bar shows the dead icon.</summary>
    public Image _foregroundImage = null!;

    /// <summary>Covers the missing health and the predicted damage, from the opposite end.</summary>
    public Image _previewDamageImage = null!;

    public Text? hpText;

    /// <summary>The seconds that the bar takes to reach a new value.</summary>
    public float lerpDuration = 0.2f;

    private readonly Stack<int> previewDamageStack = [];
    private GameboardEntityAttackable? bound;
    private float updateCurrent;
    private float updateFrom;
    private float updateTo;
    private float moveDuration;
    private int previewDamageSum;
    private float previewingDamagePercentage;

    public int maxValue { get; private set; }
    public int currentValue { get; private set; }

    public override void RegisterEntity()
    {
        if (Performer?.Entity?.attackable is not { } attackable)
        {
            return;
        }

        // Shared hit points are shown on the boss's controller.
        SceneObject.SetActive(!attackable.sharedHp);
        if (attackable.sharedHp)
        {
            return;
        }

        bound = attackable;
        DisplayValueManager.Instance.AddDisplayValue(attackable.maxhp);
        DisplayValueManager.Instance.AddDisplayValue(attackable.hp);
        attackable.maxhp.SyncDisplayValue().Subscribe(OnUpdateMaximum).AddTo(this);
        attackable.hp.SyncDisplayValue().Subscribe(OnUpdateHealth).AddTo(this);
    }

    /// <summary>Jumps to a value.</summary>
    public void SetHealth(int value)
    {
        currentValue = value;
        updateFrom = updateTo = value;
        ShowValue(value);
    }

    /// <summary>Starts to move towards a value.</summary>
    public void OnUpdateHealth(int value)
    {
        currentValue = Math.Clamp(value, 0, maxValue);
        hpText?.Value = $"{currentValue} / {maxValue}";
        if (maxValue != 0)
        {
            (updateFrom, updateTo, moveDuration) = (updateCurrent, currentValue, lerpDuration);
        }
    }

    public void UpdateHealthVisual(float fraction) => _foregroundImage.FillAmount = MathEx.Clamp01(fraction);

    /// <summary>Catches up with the model, in the given seconds.</summary>
    public void SyncHealthValue(float duration)
    {
        bound?.maxhp.SyncDisplayValue();
        bound?.hp.SyncDisplayValue();
        moveDuration = duration;
        if (bound is not null && duration <= 0)
        {
            SetHealth(currentValue);
        }
    }

    public void AddPreviewDamage(int damage)
    {
        previewDamageStack.Push(damage);
        SetPreviewDamage(previewDamageSum + damage);
    }

    public void RemovePreviousPreviewDamage()
    {
        if (previewDamageStack.TryPop(out var damage))
        {
            SetPreviewDamage(previewDamageSum - damage);
        }
    }

    public void ClearPreviewDamage()
    {
        previewDamageStack.Clear();
        SetPreviewDamage(0);
    }

    /// <summary>Previews the loss of a fraction of the maximum, and shows the dead icon if nothing would be left.</summary>
    public void UpdateDamagePreviewVisual(float fraction)
    {
        // Subtracting the two fractions first makes an exactly lethal blow come out as exactly nothing.
        var left = MathEx.Clamp01(_foregroundImage.FillAmount - fraction);
        _previewDamageImage.FillAmount = 1 - left;
        entityCanvas?.ShowDeadIcon(left == 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateDamagePreviewVisual(0);
    }

    protected override void OnUpdate()
    {
        if (updateCurrent != updateTo)
        {
            var step = Math.Abs(updateTo - updateFrom) / moveDuration * Time.DeltaTime;
            var next = moveDuration > 0 ? MathEx.MoveTowards(updateCurrent, updateTo, step) : updateTo;
            ShowValue(Math.Abs(next - updateTo) < Tolerance ? updateTo : next);
        }

        if (previewingDamagePercentage >= Tolerance)
        {
            var pingPong = 1 - Math.Abs(MathEx.Repeat((float)Time.Now, 2) - 1);
            _previewDamageImage.Color = _previewDamageImage.Color.WithAlpha(pingPong);
        }
    }

    protected override void OnDestroy()
    {
        if (bound is not null && DisplayValueManager.Exists)
        {
            DisplayValueManager.Instance.RemoveDisplayValue(bound.maxhp);
            DisplayValueManager.Instance.RemoveDisplayValue(bound.hp);
        }
    }

    private void OnUpdateMaximum(int maximum)
    {
        if (maximum != maxValue)
        {
            maxValue = maximum;
            SetHealth(currentValue);
        }
    }

    private void ShowValue(float value)
    {
        updateCurrent = value;
        UpdateHealthVisual(FractionOf(value));
    }

    private void SetPreviewDamage(int sum)
    {
        previewDamageSum = sum;
        previewingDamagePercentage = Math.Max(0, FractionOf(sum));
        UpdateDamagePreviewVisual(previewingDamagePercentage);
    }

    private float FractionOf(float hitPoints) => maxValue > 0 ? hitPoints / maxValue : 0;
}
