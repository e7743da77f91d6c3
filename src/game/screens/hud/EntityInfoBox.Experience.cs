// An experience bar of the box's own, for a screen that has no ExpDisplay: both raise the shown level.
public partial class EntityInfoBox
{
    public readonly ReactiveProperty<bool> isUpdatingExp = new();

    public Text? levelText;
    public UIHpBar? expBar;

    /// <summary>Experience points a second.</summary>
    public float expBarSpeed = 5;

    public static float GetExpProgressPercentage(int exp, int level) => ExpDisplay.GetExpProgressPercentage(exp, level);

    public static int GetExpProgress(int exp, int level) => ExpDisplay.GetCurrentExpAtLevel(exp, level);

    public static int GetExpMax(int level) => ExpDisplay.GetMaxExpOfLevel(level);

    /// <summary>Animates <see cref="expBar"/> at each gain of experience, until another piece is shown.</summary>
    public void SubscribePlayerExp() => PlayerStatManager.Instance.playerStat.exp.Shown().Skip(1)
        .Select(exp => Observable.FromAsync(token => AnimateExp(expBar!, exp, token)))
        .Switch()
        .Subscribe()
        .AddTo(Disposable);

    /// <summary>
    /// Each pass of the outer loop fills the bar within one level. With a bar at 80 of 100 and a
    /// gain that ends 30 points into the next level, it runs from 80 to 100, raises the level, then
    /// runs from 0 to 30.
    /// </summary>
    private async Task AnimateExp(UIHpBar bar, int exp, CancellationToken token)
    {
        var level = PlayerStatManager.Instance.playerStat.level.Shown();
        isUpdatingExp.Value = true;
        // A newer gain cancels this run, which may then leave at the await and miss the last line,
        // so the flag is lowered here too.
        using var cutShort = token.Register(() => isUpdatingExp.Value = false);
        for (var from = bar.CurrentValue; !token.IsCancellationRequested; from = 0)
        {
            // Read anew on each pass, because the level has risen since the last one.
            var span = GetExpMax(level.Value);
            var to = Math.Min(span, GetExpProgress(exp, level.Value));
            levelText.SetParameters(level.Value);
            bar.UpdateMax(span);

            var duration = Math.Max(ExpDisplay.MinDuration, Math.Abs(from - to) / expBarSpeed);
            for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
            {
                bar.UpdateCurrent((int)MathEx.Lerp(from, to, elapsed / duration));
                await FrameTask.NextFrame(token);
            }

            // The frames stop short of the end and cut fractions off, so the exact value is set
            // here.
            bar.UpdateCurrent(to);
            // A bar that is not full has used up the gain, and at the last level a full bar stays
            // full; going on would start it again from 0.
            if (to < span || ExpDisplay.IsLastLevel(level.Value))
            {
                break;
            }

            level.Value++;
        }

        isUpdatingExp.Value = false;
    }
}
