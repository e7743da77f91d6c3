/// <summary>
/// Checks two bars against exact readings: a health bar whose label and width follow a clamped
/// value, and an image fill whose animation can be redirected midway.
/// </summary>
public class ValueBarTests
{
    [Theory]
    [InlineData(25, "25/50", 100)]
    [InlineData(-3, "0/50", 0)]
    [InlineData(120, "50/50", 200)]
    public void A_bar_holds_its_value_between_zero_and_its_maximum(int value, string label, float width)
    {
        using var host = new HeadlessHost();
        var bar = host.Spawn("""
            { "rect": {}, "Text": {}, "UIHpBar": { "taxtValue": ".", "barValue": "." },
              "RectTransformLerp": { "targetTransform": ".", "dataA": { "size": [0, 10] }, "dataB": { "size": [200, 10] } } }
            """).GetComponent<UIHpBar>()!;

        // The maximum goes in first, so that the value is held against 50: 25 is half of it and
        // gives half of the 200 width.
        bar.UpdateMax(50);
        bar.UpdateCurrent(value);

        Assert.Equal((label, width), (bar.taxtValue.Value, bar.RectTransform.Size.X));
    }

    /// <summary>
    /// The targets lie ahead, exactly at the start value, and one float step below it, where a
    /// comparison with the start would just fail.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    [InlineData(0.19999999f)]
    public void A_retargeted_fill_goes_on_without_a_jump_even_back_to_its_start(float target)
    {
        using var host = new HeadlessHost();
        var bar = host.Spawn("""{ "rect": {}, "Image": {}, "ImageFillProgressBar": {} }""").GetComponent<ImageFillProgressBar>()!;
        host.Step();
        bar.UpdateProgressValue(0.2f, isAnimation: false);
        bar.UpdateProgressValue(0.6f, isAnimation: true);
        host.Advance(0.1f);

        bar.UpdateProgressValue(target, isAnimation: true);
        host.Step();
        // The fill was about halfway from 0.2 to 0.6, so one frame after the new target it must
        // still be near 0.4.
        Assert.Equal(0.4f, bar.img!.FillAmount, 0.07f);

        host.Advance(0.25f);
        Assert.Equal(target, bar.img.FillAmount, 1e-5f);
    }
}
