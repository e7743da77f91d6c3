namespace Pemberlux.Tutorial;

/// <summary>A step that remembers, for as long as the game runs, that it has been reached.</summary>
public class RecordedStep : Step
{
    public string recordId = "";
    public bool skipIfRecorded;
    public bool reportRecord = true;

    /// <summary>Forgets the record when the tutorial completes.</summary>
    public bool clearRecordOnTutorialEnd;

    public override bool logEvent => true;

    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        await WaitStartDelay();
        if (!ShouldSkip())
            await WaitFinishDelay();
        return true;
    }

    /// <summary>Records the step unless it is to be skipped, so a second call may answer differently.</summary>
    public virtual bool ShouldSkip()
    {
        if (string.IsNullOrEmpty(recordId))
            return false;
        if (skipIfRecorded && TutorialManager.Instance.CheckStepRecord(recordId))
            return true;

        if (reportRecord)
            TutorialManager.Instance.ReportStepRecord(recordId);
        return false;
    }
}
