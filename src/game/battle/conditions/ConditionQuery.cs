/// <summary>A test of some progress against a target.</summary>
public class ConditionQuery
{
    public string id = "";
    public double target;

    /// <summary>The bounds, both included, for <see cref="ConditionOperation.Range"/>.</summary>
    public Range<double> targetRange;

    public double subTarget;

    /// <summary>What is counted, for example a kind of enemy.</summary>
    public string? targetId;

    public ConditionOperation operation = ConditionOperation.GreaterOrEqual;

    private string? _recordKey;

    /// <summary>Where the progress is kept; queries of one condition share it unless it is set.</summary>
    public string recordKey
    {
        get => string.IsNullOrEmpty(_recordKey) ? _recordKey = id : _recordKey;
        set => _recordKey = value;
    }
}
