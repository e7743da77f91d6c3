namespace Overleap.Engine;

/// <summary>Places its children in a column, from the top.</summary>
public sealed class VerticalLayoutGroup() : LinearLayoutGroup(LayoutAxis.Vertical);
