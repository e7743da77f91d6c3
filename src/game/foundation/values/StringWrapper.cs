using System.Diagnostics.CodeAnalysis;

/// <summary>A text shared by reference, so that a label can change after it was handed out.</summary>
public class StringWrapper(string value)
{
    public string value = value;

    public static implicit operator StringWrapper(string value) => new(value);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator string?(StringWrapper? wrapper) => wrapper?.value;
}
