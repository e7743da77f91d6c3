/// <summary>Short ways from a model number to its display copy.</summary>
public static class DisplayValuePropertyExtensions
{
    /// <summary>The display copy, or null for a property that is not tracked.</summary>
    public static ReactiveProperty<int>? GetDisplayReactiveProperty(this ReactiveProperty<int> source) =>
        DisplayValueManager.Instance.GetDisplayValue(source);

    /// <summary>The number on show. A property that is not tracked has no lag, so it shows itself.</summary>
    public static ReactiveProperty<int> Shown(this ReactiveProperty<int> source) => source.GetDisplayReactiveProperty() ?? source;

    public static int GetDisplayValue(this ReactiveProperty<int> source) => source.Shown().Value;

    public static ReactiveProperty<int> SyncDisplayValue(this ReactiveProperty<int> source) =>
        DisplayValueManager.Instance.Int.Sync(source);
}
