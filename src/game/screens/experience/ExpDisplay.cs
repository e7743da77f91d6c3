/// <summary>Animates the fraction that the experience bar shows, and raises the shown level each time the bar fills.</summary>
public class ExpDisplay : Singleton<ExpDisplay>
{
    /// <summary>The seconds that even the smallest gain takes.</summary>
    public const float MinDuration = 0.02f;

    public readonly ReactiveProperty<bool> isUpdating = new();

    /// <summary>The fraction shown, from 0 to 1.</summary>
    public readonly ReactiveProperty<float> value = new();

    /// <summary>Whole bars a second.</summary>
    public float expBarSpeed = 5;

    private float from;
    private float to;
    private float elapsed;
    private float duration;

    private static PlayerStat Stats => PlayerStatManager.Instance.playerStat;

    /// <summary>How much of a level the experience fills, at most 1. A level without a span is full.</summary>
    public static float GetExpProgressPercentage(int exp, int level) =>
        GetMaxExpOfLevel(level) is > 0 and var span ? Math.Min(1, (float)GetCurrentExpAtLevel(exp, level) / span) : 1;

    public static int GetCurrentExpAtLevel(int exp, int level) => exp - PlayerStatManager.Instance.GetExpAtLevel(level - 1);

    public static int GetMaxExpOfLevel(int level) => GetCurrentExpAtLevel(PlayerStatManager.Instance.GetExpAtLevel(level), level);

    /// <summary>Whether a full bar stays full, because the level cannot be left.</summary>
    public static bool IsLastLevel(int level) => GetMaxExpOfLevel(level) <= 0 || level >= PlayerStatManager.Instance.MaxLevel;

    protected override void OnStart() => Stats.exp.Shown().Skip(1).Subscribe(_ => StartAnimation()).AddTo(this);

    protected override void OnUpdate()
    {
        if (!isUpdating.Value)
        {
            return;
        }

        value.Value = MathEx.Lerp(from, to, Math.Min(1, elapsed / duration));
        elapsed += Time.DeltaTime;
        if (elapsed >= duration)
        {
            EndSegment();
        }
    }

    /// <summary>A gain during an animation takes it over from the fraction shown.</summary>
    private void StartAnimation()
    {
        StartSegment();
        duration = Math.Max(MinDuration, Math.Abs(from - to) / expBarSpeed);
        isUpdating.Value = true;
    }

    private void StartSegment()
    {
        from = value.Value;
        to = GetExpProgressPercentage(Stats.exp.GetDisplayValue(), Stats.level.GetDisplayValue());
        elapsed = 0;
    }

    /// <summary>The fraction is announced even when it stays the same, because the bar's text follows it.</summary>
    private void EndSegment()
    {
        var level = Stats.level.Shown();
        if (to < 1 || IsLastLevel(level.Value))
        {
            value.SetValueAndForceNotify(to);
            isUpdating.Value = false;
            return;
        }

        level.Value++;
        value.SetValueAndForceNotify(0);
        StartSegment();
    }
}
