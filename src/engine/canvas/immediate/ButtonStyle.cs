namespace Overleap.Engine;

/// <summary>The look of an immediate-mode button. Vary one with <c>ButtonStyle.Default with { ... }</c>.</summary>
public sealed record ButtonStyle
{
    public static ButtonStyle Default { get; } = new();

    /// <summary>In screen pixels.</summary>
    public int FontSize { get; init; } = 14;

    public bool WordWrap { get; init; }
    public Color TextColor { get; init; } = new(0.9f, 0.9f, 0.9f, 1);
    public Color Background { get; init; } = new(0.11f, 0.14f, 0.2f, 0.88f);
    public Color PressedBackground { get; init; } = new(0.12f, 0.44f, 0.47f, 0.95f);
}
