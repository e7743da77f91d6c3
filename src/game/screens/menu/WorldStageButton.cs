using System.Globalization;

/// <summary>One stage in an open row of the menu.</summary>
public class WorldStageButton : Component
{
    public Button button = null!;
    public Text text = null!;

    /// <summary>Shown once the stage has been won.</summary>
    public SceneObject completeTick = null!;

    /// <summary>Covers a stage that cannot be entered.</summary>
    public SceneObject lockDim = null!;

    private readonly CompositeDisposable disposable = [];

    /// <summary>The stage's place in its world, from 0.</summary>
    public int indexOfWorld { get; private set; }

    public string stageId { get; private set; } = "";

    public void SetData(int index, string stageId, bool isDefaultUnlockWorld)
    {
        (indexOfWorld, this.stageId) = (index, stageId);
        SetObservable();
        SetText();
        SetStageStatus(isDefaultUnlockWorld);
    }

    public void LoadStage()
    {
        MenuAnalytics.ReportStageChoice(stageId);
        StageManager.Instance.EnterStage(new StageArgs { stageId = stageId }, checkCondition: false).Forget();
    }

    public void Dispose() => disposable.Clear();

    protected override void OnDestroy() => Dispose();

    private void SetObservable()
    {
        Dispose();
        disposable.Add(button.OnClickAsObservable().Subscribe(_ => LoadStage()));
    }

    private void SetText() => text.Value = (indexOfWorld + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>A stage opens once it has been left, won or lost: a victory leads straight into the next.</summary>
    private void SetStageStatus(bool isDefaultUnlockWorld)
    {
        var played = GameSaveManager.Instance.gameSave.stageResultDataCollection.winCount.TryGetValue(stageId, out var wins);
        var enterable = played || (isDefaultUnlockWorld && indexOfWorld == 0);
        completeTick.SetActive(wins > 0);
        lockDim.SetActive(!enterable);
        button.Enabled = enterable;
    }
}
