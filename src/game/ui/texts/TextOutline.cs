namespace Pemberlux.Quorvane.Tools;

/// <summary>Gives the label on its object an outline.</summary>
public class TextOutline : Component
{
    /// <summary>A share of the font size.</summary>
    public float outlineWidth = 0.2f;

    public Color outlineColor = Color.White;

    public Text text => GetComponent<Text>()!;

    public void UpdateOutline()
    {
        text.OutlineWidth = outlineWidth;
        text.OutlineColor = new Color(To8Bits(outlineColor.R), To8Bits(outlineColor.G), To8Bits(outlineColor.B), To8Bits(outlineColor.A));
    }

    protected override void OnStart() => UpdateOutline();

    private static float To8Bits(float channel) => MathF.Round(MathEx.Clamp01(channel) * byte.MaxValue) / byte.MaxValue;
}
