/// <summary>The progress made towards conditions.</summary>
public class ConditionRecordCollection
{
    /// <summary>Named counters by the record key of their condition.</summary>
    public Dictionary<string, ReactiveDictionary<string, double>> records = [];
}
