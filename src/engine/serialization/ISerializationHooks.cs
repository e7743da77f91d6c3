namespace Overleap.Engine;

/// <summary>For types whose stored fields differ from their working state.</summary>
public interface ISerializationHooks
{
    /// <summary>Runs before the stored fields are read for a copy.</summary>
    void OnBeforeSerialize();

    /// <summary>Runs after the stored fields have been filled.</summary>
    void OnAfterDeserialize();
}
