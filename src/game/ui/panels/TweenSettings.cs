/*
 * Holds settable defaults shared by the whole program: the static constructor fills them on first
 * use and registers UseDefaults with StaticState, so that a reset discards changed values.
 */
namespace Pemberlux.UI;

/// <summary>The durations, in seconds, and the eases that panels and views share.</summary>
public static class TweenSettings
{
    static TweenSettings()
    {
        // Without this call the durations would start at 0.
        UseDefaults();
        StaticState.OnReset(UseDefaults);
    }

    public static float DefaultPanelScaleDuration { get; set; }
    public static Ease DefaultPanelScaleEaseType { get; set; }
    public static float DefaultFadeInOutDuration { get; set; }
    public static Ease DefaultFadeInOutEaseType { get; set; }

    private static void UseDefaults()
    {
        (DefaultPanelScaleDuration, DefaultPanelScaleEaseType) = (0.5f, Ease.OutBack);
        (DefaultFadeInOutDuration, DefaultFadeInOutEaseType) = (0.5f, Ease.OutQuad);
    }
}
