/*
 * Offers fixed sizes to Layout.Measure, which merges them with those of the object's other
 * sources. Changing a setting, enabling or disabling marks the layout dirty, so the new values
 * count at the next update.
 */
namespace Overleap.Engine;

/// <summary>Overrides the sizes that an object asks its layout group for. Negative values are unset.</summary>
public sealed class LayoutElement : Component, ILayoutSource
{
    /// <summary>Takes the object out of its parent's layout group.</summary>
    [Serialized] public bool IgnoreLayout { get; set => Layout.Set(this, ref field, value); }

    [Serialized] public float MinWidth { get; set => Layout.Set(this, ref field, value); } = -1;
    [Serialized] public float MinHeight { get; set => Layout.Set(this, ref field, value); } = -1;
    [Serialized] public float PreferredWidth { get; set => Layout.Set(this, ref field, value); } = -1;
    [Serialized] public float PreferredHeight { get; set => Layout.Set(this, ref field, value); } = -1;
    [Serialized] public float FlexibleWidth { get; set => Layout.Set(this, ref field, value); } = -1;
    [Serialized] public float FlexibleHeight { get; set => Layout.Set(this, ref field, value); } = -1;
    /// <summary>
    /// At 1 it outranks sources that keep the interface's default of 0; among equal priorities the
    /// larger value wins.
    /// </summary>
    [Serialized] public int LayoutPriority { get; set => Layout.Set(this, ref field, value); } = 1;

    /// <summary>
    /// Unset values go out negative, and Layout.Measure skips them, leaving each to another source.
    /// </summary>
    public LayoutSize Measure(LayoutAxis axis) =>
        axis == LayoutAxis.Horizontal ? new(MinWidth, PreferredWidth, FlexibleWidth) : new(MinHeight, PreferredHeight, FlexibleHeight);

    protected override void OnEnable() => Layout.MarkDirty(this);

    protected override void OnDisable() => Layout.MarkDirty(this);
}
