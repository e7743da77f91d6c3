namespace Overleap.Engine;

/// <summary>Lets content fill, and instantiation copy, a property or a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;
