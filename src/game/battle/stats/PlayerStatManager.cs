/// <summary>Keeps the player's numbers, rewards kills with experience and raises the level.</summary>
public class PlayerStatManager : Singleton<PlayerStatManager>
{
    private const int DebugSmallExp = 10;
    private const int DebugLargeExp = 9999;

    public readonly PlayerStat playerStat = new();

    /// <summary>Signals once for each change of level, however many levels it spans.</summary>
    public readonly Subject<Unit> Levelup = new();

    public GameboardEntity? playerEntity => GameboardEntityManager.Instance.playerEntity;

    /// <summary>The last position of the experience table, at which the level, and the bar that shows it, stop.</summary>
    public int MaxLevel => GameFormula.Player.MaxLevel;

    /// <summary>The experience at which a level ends.</summary>
    public int GetExpAtLevel(int level) => GameFormula.Player.GetExpAtLevel(level);

    public int NextLevelExp() => GetExpAtLevel(playerStat.level.Value + 1);

    public int GetLevelWithExp(int exp)
    {
        if (exp < 0)
        {
            return 0;
        }

        var level = 1;
        while (level < MaxLevel && exp >= GetExpAtLevel(level))
        {
            level++;
        }

        return level;
    }

    public void UpdateLevel() => LevelUp(GetLevelWithExp(playerStat.exp.Value), ignoreCondition: false);

    /// <summary>Sets the level, which only <paramref name="ignoreCondition"/> lets stay or fall.</summary>
    public void LevelUp(int newLevel, bool ignoreCondition)
    {
        if (playerStat.level.Value >= newLevel && !ignoreCondition)
        {
            return;
        }

        Log.Info($"Player Level Up {playerStat.level.Value} -> {newLevel}.");
        playerStat.level.Value = newLevel;
        Levelup.OnNext(Unit.Default);
    }

    public void HandlePlayerKillReward(GameboardEntity enemy)
    {
        if (StageSetup.CurrentStage.disableExp)
        {
            return;
        }

        playerStat.exp.Value += enemy.enemyConfig?.expReward ?? 0;
        playerStat.isExpModified = true;
    }

    public void DebugLevelup() => ShowExp(DebugSmallExp);

    public void DebugLevelup2() => ShowExp(DebugLargeExp);

    /// <summary>Has nothing to do: <see cref="playerEntity"/> always asks the registry.</summary>
    public void UpdatePlayerEntity()
    {
    }

    protected override void SingletonInitialize()
    {
        playerStat.exp.Subscribe(_ => UpdateLevel());

        var display = DisplayValueManager.Instance;
        display.AddDisplayValue(DisplayValueKeys.playerlevel, playerStat.level);
        display.AddDisplayValue(DisplayValueKeys.playerExp, playerStat.exp);
        display.AddDisplayValue(DisplayValueKeys.playerAttackCombo, playerStat.combo);

        var entities = GameboardEntityManager.Instance;
        entities.playerEntityProperty.Where(player => player is not null).Subscribe(_ => UpdateLevel());
        entities.EntityDeath.Where(death => death is { source.isPlayer: true, target.isEnemy: true })
            .Subscribe(death => HandlePlayerKillReward(death.target));
    }

    private void ShowExp(int exp)
    {
        playerStat.exp.Value = exp;
        playerStat.exp.SyncDisplayValue();
    }
}
