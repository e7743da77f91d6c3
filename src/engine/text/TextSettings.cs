namespace Overleap.Engine;

/// <summary>Everything that decides where the letters of a text go.</summary>
/// <param name="MinSize">How far the text may shrink to fit; equal to <paramref name="Size"/> when it may not.</param>
/// <param name="Outline">How far the outline reaches beyond the letters, in ems.</param>
internal readonly record struct TextSettings(
    string Content, Font Font, FontStyle Style, int Size, int MinSize,
    Rect Rect, Anchor Alignment, bool Wrap, float LineSpacing, float Outline);
