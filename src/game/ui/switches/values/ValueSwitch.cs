namespace Pemberlux.UI;

/// <summary>Treats the index as a step of a range, and sends the value at that step.</summary>
public class ValueSwitch : GraphicSwitch
{
    public EngineEvent<float>? onValueChanged = new();
    public int maxStep = 100;
    public float minValue;
    public float maxValue;

    /// <summary>The last value sent.</summary>
    public float currentValue;

    public override bool ShowSwitchControl => false;

    public override int NumOfOptions() => maxStep;

    /// <summary>Clamps at <see cref="maxStep"/>, where other switches wrap.</summary>
    public override void Switch(int idx)
    {
        if (!Enabled)
            return;

        CurrentIndex = idx;
        if (CurrentIndex > maxStep)
            CurrentIndex = maxStep;
        currentValue = MathEx.Lerp(minValue, maxValue, (float)CurrentIndex / maxStep);
        onValueChanged?.Invoke(currentValue);
    }
}
