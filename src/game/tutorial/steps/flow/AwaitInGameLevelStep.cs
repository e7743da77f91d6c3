namespace Pemberlux.Tutorial;

/// <summary>Waits until the player has reached a level within the stage.</summary>
public class AwaitInGameLevelStep : ConditionStep
{
    public LevelAwaitType levelAwaitType;
    public int targetLevel;
    public int targetIncreaseLevels;

    private bool cancelConditionPassed;

    public enum LevelAwaitType
    {
        /// <summary>Waits for <see cref="targetLevel"/>.</summary>
        constLevel,

        /// <summary>Waits for <see cref="targetIncreaseLevels"/> more than at the start.</summary>
        increaseLevel,
    }

    /// <summary>Waits each delay once more than its base does.</summary>
    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        await WaitStartDelay();
        var level = PlayerStatManager.Instance.playerStat.level;
        if (levelAwaitType == LevelAwaitType.increaseLevel)
            targetLevel = level.Value + targetIncreaseLevels;

        await level.Where(reached => reached >= targetLevel).NextAsync(StopToken(source));
        cancelConditionPassed = true;
        await WaitFinishDelay();
        return true;
    }

    public override bool IsPass() => cancelConditionPassed;
}
