/// <summary>One model value with the copy that views show.</summary>
public class DisplayValueData<T>(string key, ReactiveProperty<T> actualValue, ReactiveProperty<T> displayValue)
{
    public readonly string key = key;
    public readonly ReactiveProperty<T> actualValue = actualValue;
    public readonly ReactiveProperty<T> displayValue = displayValue;

    /// <summary>The model value as of its last change or sync.</summary>
    public T previousValue = default!;

    /// <summary>How many more requests to couple there have been than to decouple.</summary>
    public int retainCount = 1;

    /// <summary>Whether changes of the model move the display copy.</summary>
    public bool coupled => retainCount > 0;

    /// <summary>Closes the lag.</summary>
    public void Sync()
    {
        displayValue.Value = actualValue.Value;
        previousValue = actualValue.Value;
    }
}
