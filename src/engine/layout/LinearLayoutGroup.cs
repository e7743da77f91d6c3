/*
 * Sizes and places children in a row or column, one axis per call. Measuring sums the children
 * along the direction and takes the largest across it; arranging uses the same child sizes to
 * share out the room inside the padding. Layout settles the horizontal axis before the vertical,
 * so heights can depend on final widths.
 */
namespace Overleap.Engine;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LinearLayoutGroup(LayoutAxis direction) : LayoutGroup
{
    [Serialized] public float Spacing { get; set => Layout.Set(this, ref field, value); }

    /// <summary>Sets the children's widths from what they ask for; otherwise they keep their own.</summary>
    [Serialized] public bool ControlWidth { get; set => Layout.Set(this, ref field, value); }

    [Serialized] public bool ControlHeight { get; set => Layout.Set(this, ref field, value); }

    /// <summary>Gives every child a share of the spare width, whether or not it asks for one.</summary>
    [Serialized] public bool ExpandWidth { get; set => Layout.Set(this, ref field, value); }

    [Serialized] public bool ExpandHeight { get; set => Layout.Set(this, ref field, value); }

    /// <summary>Places the last child first.</summary>
    [Serialized] public bool Reverse { get; set => Layout.Set(this, ref field, value); }

    public override LayoutSize Measure(LayoutAxis axis)
    {
        var content = MeasureChildren(axis);
        // Flexible is a weight, not a length, so padding is not added to it.
        return content with { Min = content.Min + Padding.Total(axis), Preferred = content.Preferred + Padding.Total(axis) };
    }

    internal override void Arrange(LayoutAxis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(LayoutAxis axis)
    {
        var total = MeasureChildren(axis);
        var spare = Room(axis) - total.Preferred;
        // With room 300 and two children of preferred 100 and flexible 1, spare is 100 and growth
        // 50, so each slot is 150.
        var growth = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // When room is short, every child shrinks by the same fraction between minimum and
        // preferred: totals of 100 and 200 in a room of 150 give 0.5. Below the total minimum it
        // stays 0 and the content overflows.
        var towardsPreferred = spare >= 0 ? 1 : MathEx.InverseLerp(total.Min, total.Preferred, Room(axis));
        var position = AlignedStart(axis, MathEx.Lerp(total.Min, total.Preferred, towardsPreferred) + growth * total.Flexible);

        var children = CollectChildren();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[Reverse ? children.Count - 1 - i : i];
            var size = MeasureChild(child, axis);
            var slot = MathEx.Lerp(size.Min, size.Preferred, towardsPreferred) + size.Flexible * growth;
            // A child whose size is not controlled keeps its length and is aligned within its
            // slot: length 100 in a slot of 150, centred, moves by 25.
            var length = Controls(axis) ? slot : size.Preferred;
            Place(child, axis, position + (slot - length) * Alignment.Share(axis), length);
            position += slot + Spacing;
        }
    }

    private void ArrangeAcross(LayoutAxis axis)
    {
        var children = CollectChildren();
        for (var i = 0; i < children.Count; i++)
        {
            var size = MeasureChild(children[i], axis);
            var wanted = Controls(axis) && size.Flexible > 0 ? Room(axis) : Math.Min(Room(axis), size.Preferred);
            // The minimum wins over the room, so a child may stick out. An uncontrolled child has
            // equal minimum and preferred sizes and therefore keeps its length.
            var length = Math.Max(size.Min, wanted);
            Place(children[i], axis, AlignedStart(axis, length), length);
        }
    }

    private LayoutSize MeasureChildren(LayoutAxis axis)
    {
        LayoutSize total = default;
        var children = CollectChildren();
        for (var i = 0; i < children.Count; i++)
        {
            var size = MeasureChild(children[i], axis);
            // Gaps lie only between children and count in both minimum and preferred, so shrinking
            // never squeezes them.
            var gap = i > 0 ? Spacing : 0;
            total = axis == direction
                ? new(total.Min + gap + size.Min, total.Preferred + gap + size.Preferred, total.Flexible + size.Flexible)
                : new(Math.Max(total.Min, size.Min), Math.Max(total.Preferred, size.Preferred), Math.Max(total.Flexible, size.Flexible));
        }

        return total;
    }

    private LayoutSize MeasureChild(RectTransform child, LayoutAxis axis)
    {
        var size = Controls(axis) ? Layout.Measure(child, axis) : OwnSize(child, axis);
        var expands = axis == LayoutAxis.Horizontal ? ExpandWidth : ExpandHeight;
        return expands ? size with { Flexible = Math.Max(size.Flexible, 1) } : size;
    }

    private static LayoutSize OwnSize(RectTransform child, LayoutAxis axis)
    {
        // Parents are arranged before their children, so the child's fitter must run here first or
        // its old size would be read. Measuring can therefore resize a child.
        child.GetEnabled<FitToContent>()?.Arrange(axis);
        var length = child.SizeDelta[(int)axis];
        return new(length, length, 0);
    }

    private bool Controls(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? ControlWidth : ControlHeight;
}
