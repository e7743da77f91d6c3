namespace Overleap.Engine;

/// <summary>Gives its rectangle the size that its text, image or layout group prefers.</summary>
public sealed class FitToContent : LayoutController
{
    [Serialized] public bool Width { get; set => Layout.Set(this, ref field, value); }
    [Serialized] public bool Height { get; set => Layout.Set(this, ref field, value); }

    internal override void Arrange(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal ? Width : Height)
            RectTransform.SetLength(axis, Layout.Measure(RectTransform, axis).Preferred);
    }
}
