/*
 * Checks the order of the campaign, what each stage refers to, whether its goals can be met and
 * whether its waves can be drawn. Check numbers the campaign's stages first, then visits all
 * stages and all wave lists, including those outside the campaign. For a stage whose goal is a
 * WaveSum it goes further and works through the waves to see whether enemies could stay queued at
 * the end. Rules for campaign stages alone belong in CheckPlace.
 */
namespace Overleap.Content;

/// <summary>The rules that keep the campaign connected and each stage winnable.</summary>
public sealed class StageCheck : TableCheck
{
    /// <summary>
    /// The value of a stage's order that exempts it from the campaign's rules.
    /// </summary>
    private const int OutsideCampaign = -1;

    protected override void Check()
    {
        if (RequireRecord(Config.stageConfig, "map_preview_1") is { } preview)
            Require(preview.order == OutsideCampaign, preview, nameof(preview.order), "the preview is no part of the campaign");
        // MinBy gives null for an empty table, which skips the rule.
        if (Config.worldConfig.MinBy(world => world.index) is { } first)
            Require(first.defaultUnlocked, first, nameof(first.defaultUnlocked), "the first world is open from the start");

        // Sorting first makes the expected order the position plus one. With orders 1, 2, 2, 4 the
        // third stage is reported, as 3 was expected; with 1, 3, 4 the second and third both are,
        // so one gap shows up on the stages after it.
        var campaign = Config.stageConfig.Where(stage => stage.order != OutsideCampaign).OrderBy(stage => stage.order);
        foreach (var (index, stage) in campaign.Index())
            CheckPlace(stage, index + 1);
        foreach (var stage in Config.stageConfig)
            Check(stage);
        foreach (var list in Config.stageWaveConfig)
            Check(list);
    }

    /// <summary>
    /// Puts the condition before the ones it is composed of, so that callers can test them alike;
    /// no condition gives an empty list.
    /// </summary>
    private static IEnumerable<GameStateConditionConfig> WithParts(GameStateConditionConfig? condition) =>
        condition is null ? [] : [condition, .. condition.compositeIds.Select(id => Config.conditionConfig[id]!)];

    /// <summary>The enemies still waiting after the last wave if a crowded board lets each wave bring only its minimum.</summary>
    private static int MostLeftQueued(IEnumerable<StageWave> waves)
    {
        // Carries the queue from wave to wave. With 5 enemies and a minimum of 3, then 4 and a
        // minimum of 6, it goes from 0 to 2 and then to 2 + 4 - 6 = 0; a second minimum of 3 would
        // leave 3.
        var queued = 0;
        // Waves with a map of their own neither add to the queue nor drain it.
        foreach (var wave in waves.Where(wave => wave.mapData == ""))
        {
            // Bosses come whatever the limit, and count against the wave's minimum.
            var bosses = wave.enemies.Sum(entry => Config.enemyConfig[entry.id]?.enemyType == EnemyType.Boss ? entry.quantity : 0);
            // The floor of 0 keeps a wave's spare room from paying for later waves: 3 enemies
            // under a minimum of 10 leave 0, not -7.
            queued = Math.Max(0, queued + wave.enemies.Sum(entry => entry.quantity) - Math.Max(bosses, wave.minEnemyCount));
        }

        return queued;
    }

    /// <summary>
    /// The order passed in is the one the stage should have by its position in the sorted campaign.
    /// </summary>
    private void CheckPlace(StageConfig stage, int order)
    {
        Require(stage.order == order, stage, nameof(stage.order), $"orders run from 1 without gaps or repeats, so this one is {order}");
        var hasWorld = Config.worldConfig.Any(world => world.stages_id.Contains(stage.id));
        Require(hasWorld, stage, nameof(stage.order), "no world lists the stage");
        Require(stage.waveId != "", stage, nameof(stage.waveId), "a stage of the campaign needs waves");
        Require(stage.winningConditionId != "", stage, nameof(stage.winningConditionId), "a stage of the campaign needs a way to win");
    }

    private void Check(StageConfig stage)
    {
        foreach (var id in stage.powerups.Keys)
        {
            var givesItem = Find(Config.powerupConfig, id) is { pairedActiveItemId: not "" };
            Require(givesItem, stage, nameof(stage.powerups), $"there is no power-up \"{id}\" with an item");
        }

        // The default group is left out because EffectCheck tests it once for the whole game.
        foreach (var group in stage.abilityGroups.Where(group => group != AbilityConfig.defaultGroupId))
        {
            var hasAbilities = Config.abilityConfig.Any(ability => ability.groupId == group);
            Require(hasAbilities, stage, nameof(stage.abilityGroups), $"no ability is in the group \"{group}\"");
        }

        foreach (var condition in WithParts(stage.winningCondition).Concat(WithParts(stage.losingCondition)))
            CheckGoal(condition);

        CheckOpening(stage);
        if (stage is { winningCondition: { targetType: GameStateConditionTargetType.WaveSum } goal, stageWaveConfig: { } list })
            CheckWaveSum(stage, goal, list);
    }

    private void CheckGoal(GameStateConditionConfig goal)
    {
        Require(goal.type != GameStateConditionType.EntityHp, goal, nameof(goal.type), "EntityHp serves only status effects");
        // A condition belongs either to stages or to a status effect, so the first status effect
        // that activates on it is enough to fail it.
        var user = Config.statusEffectConfig.FirstOrDefault(status => status.activateConditionId == goal.id);
        Require(user is null, goal, nameof(goal.id), $"a stage and the status effect \"{user?.id}\" cannot share a condition");
        // Applies when the goal's target is an enemy tied to a boss with parts; for other targets
        // the pattern fails and nothing is asked.
        if (Find(Config.enemyConfig, goal.targetId)?.bossConfig?.partsData is { Count: > 0 } parts)
            Require(parts.Exists(part => part.partsId == goal.targetId), goal, nameof(goal.targetId), "only a boss's parts ever die");
    }

    private void CheckOpening(StageConfig stage)
    {
        // The stage's own map takes precedence; without one, the map of the first wave opens the
        // stage.
        var map = stage.mapData != "" ? stage.mapData : stage.stageWaveConfig?.waves.FirstOrDefault()?.mapData;
        // A stage that opens without a map has nothing to count, and a map name without a file is
        // reported by ReferenceCheck.
        if (Build.Files(MapSource.Folder).FirstOrDefault(file => file.AssetPath == map) is not { } file)
            return;

        var starts = new MapSource(file.ReadJson()).Pieces.Count(piece => piece.Id == EntityConfigId.characterPlaceholder);
        Require(starts == 1, stage, nameof(stage.mapData), $"the map \"{map}\" opens the stage, so it needs one place for the player");
    }

    /// <summary>A goal that counts the enemies of all waves can only be met if every one of them comes.</summary>
    private void CheckWaveSum(StageConfig stage, GameStateConditionConfig goal, StageWaveConfig list)
    {
        // A list that loops its last waves goes on bringing enemies, so the sums below do not
        // apply.
        if (list.loopLastXWaves > 0)
            return;

        // Naming the stage's own map in wave 0 is how its enemies get counted.
        if (stage.mapData != "" && list.waves is [var skipped, ..] && skipped.mapData != stage.mapData)
        {
            // An empty target counts enemies of any kind, so a single entry in the wave is then
            // enough.
            var isCounted = skipped.GetWaveEnemyCount().Exists(entry => goal.targetId == "" || entry.id == goal.targetId);
            Require(!isCounted, stage, nameof(stage.mapData), "a stage with its own map never spawns wave 0, yet WaveSum counts it");
        }

        // With a named target, the queue matters just when the stage says that this target can be
        // queued.
        if (goal.targetId == "" || stage.isTargetQueueable)
        {
            // A stage with its own map does not spawn wave 0, so that wave is left out of the sum.
            var left = MostLeftQueued(list.waves.Skip(stage.mapData == "" ? 0 : 1));
            Require(left == 0, list, nameof(list.waves), $"up to {left} enemies never come: raise minEnemyCount in the last waves");
        }
    }

    private void Check(StageWaveConfig list)
    {
        Require(list.loopLastXWaves <= list.waves.Count, list, nameof(list.loopLastXWaves), "there are not that many waves");
        var hasObstacle = Config.obstacleConfig.Any();
        // Coins and unavailable power-ups do not count as something to draw.
        var hasPowerup = Config.powerupConfig.Any(powerup => powerup is { isAvailable: true, powerupType: not PowerupType.Coin });
        foreach (var (index, wave) in list.waves.Index())
        {
            // An empty obstacle id asks for a random draw, while power-ups use a marker word for
            // it, hence the two different tests.
            var drawsObstacle = wave.obstacles.Exists(entry => entry.id == "");
            var drawsPowerup = wave.powerups.Exists(entry => entry.id == StageWavePowerupSettings.random);
            Require(hasObstacle || !drawsObstacle, list, $"waves[{index}].obstacles", "there is no obstacle to draw");
            Require(hasPowerup || !drawsPowerup, list, $"waves[{index}].powerups", "there is no available power-up to draw");
        }
    }
}
