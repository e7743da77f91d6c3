namespace Overleap.Engine;

/// <summary>Places its children in a row, from the left.</summary>
public sealed class HorizontalLayoutGroup() : LinearLayoutGroup(LayoutAxis.Horizontal);
