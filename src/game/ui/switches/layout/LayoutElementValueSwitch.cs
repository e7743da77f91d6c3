/*
 * Copies a layout element's settings into records and back. AddDataToList appends a record of the
 * element's present state, and Apply writes the chosen record to the element. With
 * setValueToRectTransform, Apply also works out a size for the rectangle from the same record.
 * Apply takes targetLayoutElement as set; Reset fills it through OrOwn.
 */
namespace Pemberlux.UI;

/// <summary>Gives a layout element its sizes by option.</summary>
public class LayoutElementValueSwitch : TableSwitch<LayoutElementData>
{
    public LayoutElement? targetLayoutElement;
    public LayoutElementData[] LayoutElementDataList = [];

    /// <summary>Also sizes the rectangle, for an element that no layout group controls.</summary>
    public bool setValueToRectTransform;

    [Serialized] private RectTransform? targetTransform;

    /// <summary>
    /// Reading this also writes the field, since the result of OrOwn is stored.
    /// </summary>
    public RectTransform? TargetTransform => targetTransform = OrOwn(targetTransform);

    protected override LayoutElementData[] Options => LayoutElementDataList;

    public void AddDataToList()
    {
        Reset();
        if (targetLayoutElement is not { } element)
            return;

        var data = new LayoutElementData
        {
            ignoreLayout = element.IgnoreLayout,
            minValue = new Vector2(element.MinWidth, element.MinHeight),
            preferredValue = new Vector2(element.PreferredWidth, element.PreferredHeight),
            flexibleValue = new Vector2(element.FlexibleWidth, element.FlexibleHeight),
            priority = element.LayoutPriority,
        };
        LayoutElementDataList = [.. LayoutElementDataList, data];
    }

    public void Reset() => targetLayoutElement = OrOwn(targetLayoutElement);

    protected override void Apply(LayoutElementData option)
    {
        var element = targetLayoutElement!;
        (element.IgnoreLayout, element.LayoutPriority) = (option.ignoreLayout, option.priority);
        (element.MinWidth, element.MinHeight) = (option.minValue.X, option.minValue.Y);
        (element.PreferredWidth, element.PreferredHeight) = (option.preferredValue.X, option.preferredValue.Y);
        (element.FlexibleWidth, element.FlexibleHeight) = (option.flexibleValue.X, option.flexibleValue.Y);
        if (!setValueToRectTransform || TargetTransform is not { } rect)
            return;

        // A negative size is an unset one.
        var size = Vector2.Max(option.preferredValue, option.minValue);
        // Each axis is settled alone. Preferred (120, -1) with minimum (80, -1) gives a larger
        // pair of (120, -1), so the width is 120 and the height is taken from the rectangle's
        // current size. With a minimum width of 150 the width would be 150, since the larger value
        // wins.
        rect.SizeDelta = new Vector2(size.X < 0 ? rect.Size.X : size.X, size.Y < 0 ? rect.Size.Y : size.Y);
    }
}

/// <summary>The settings of a layout element; each vector is a width and a height.</summary>
[Serializable]
public class LayoutElementData
{
    public bool ignoreLayout;
    public Vector2 minValue;
    public Vector2 preferredValue;
    public Vector2 flexibleValue;
    public int priority;
}
