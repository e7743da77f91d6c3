/// <summary>Shows the stage's winning condition with its icon, and the progress towards it.</summary>
public class ObjectiveArea : Component
{
    /// <summary>Stands in for the target's name in a kill count that counts every enemy.</summary>
    private const string AnyEnemyKey = "objective_any_enemy";

    private const float PopScale = 2;
    private const float PopSeconds = 0.5f;

    public Text? objectiveText;
    public Image icon = null!;
    public ImageFillProgressBar? progressBar;
    public Text? progressText;

    /// <summary>The icon of a goal that is a number of rounds.</summary>
    public Sprite? refRoundIcon;

    /// <summary>The icon of a kill count that counts every enemy.</summary>
    public Sprite? refAnyEnemyIcon;

    private string prevProgressString = "";

    public void InitObjectiveArea()
    {
        var conditions = GameStateConditionManager.Instance;
        var query = new GameStateConditionQuery(StageSetup.CurrentStage.winningCondition);
        var target = conditions.GetConditionTarget(query);

        // The parameters go first, so that the text is never formatted without them.
        objectiveText.SetParameters(target, query.type == GameStateConditionType.KillCount ? GetTargetName(query) : "");
        objectiveText?.Value = "objective_" + query.type.ToString().ToLowerInvariant();
        icon.ShowSprite(GetIcon(query));
        UpdateProgress((float)conditions.GetConditionProgress(query), (float)target, animate: false);
    }

    public void UpdateProgress(float progress, float target, bool animate)
    {
        var text = $"{(int)MathF.Floor(progress)}/{(int)MathF.Floor(target)}";
        progressBar?.UpdateProgressValue(target > 0 ? progress / target : 0, isAnimation: true);
        progressText?.Value = text;
        if (animate && text != prevProgressString && MathF.Floor(progress) != 0)
        {
            PlayProgressTextAnimation();
        }

        prevProgressString = text;
    }

    public void PlayProgressTextAnimation()
    {
        if (progressText?.Transform is not { } label)
        {
            return;
        }

        label.KillTweens();
        label.LocalScale = new Vector3(PopScale);
        label.TweenScale(1f, PopSeconds);
    }

    private static string GetTargetName(ConditionQuery query) =>
        LocalizationManager.Localize(string.IsNullOrEmpty(query.targetId) ? AnyEnemyKey : query.targetId + "_name");

    private Sprite? GetIcon(GameStateConditionQuery query) => query switch
    {
        { type: GameStateConditionType.Round } => refRoundIcon,
        { type: GameStateConditionType.KillCount, targetId: null or "" } => refAnyEnemyIcon,
        { type: GameStateConditionType.KillCount } => GameAssetSetManager.Instance.GetEntityGameAsset(query.targetId)?.icon,
        _ => null,
    };
}
