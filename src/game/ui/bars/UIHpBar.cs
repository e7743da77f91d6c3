using System.Globalization;

namespace Pemberlux.UI;

/// <summary>Shows a value and its maximum as a label and a fill.</summary>
public class UIHpBar : Component
{
    /// <summary>{0} is the value and {1} the maximum.</summary>
    public string hpFormat = "{0}/{1}";

    public Text taxtValue = null!;
    public RectTransformLerp barValue = null!;

    private float _maxValue;
    private float _currentValue;

    /// <summary>Writing redraws nothing.</summary>
    public float CurrentValue { get => _currentValue; set => _currentValue = value; }

    public float CurrentPercentage => CurrentValue / _maxValue;

    /// <summary>Fills the bar without redrawing it.</summary>
    public void Init(float maxValue) => _maxValue = CurrentValue = maxValue;

    public void UpdateMax(float maxValue)
    {
        _maxValue = Math.Max(1, maxValue);
        CurrentValue = Math.Min(CurrentValue, _maxValue);
        UpdateUI();
    }

    public void UpdateCurrent(int value)
    {
        CurrentValue = Math.Max(0, Math.Min(value, _maxValue));
        UpdateUI();
    }

    public void UpdateUI()
    {
        taxtValue.Value = string.Format(CultureInfo.InvariantCulture, hpFormat, CurrentValue, _maxValue);
        barValue.Lerp(_maxValue > 0 ? CurrentPercentage : 0);
    }
}
