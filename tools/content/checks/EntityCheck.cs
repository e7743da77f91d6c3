/*
 * Checks the records that the game asks for by fixed ids, then pieces, then bosses against the
 * enemies they are made of. Check runs these in turn, and the overloads for entities and bosses
 * report through Require. The rules for enemies and characters sit behind type tests inside the
 * entity overload, so a new kind of piece passes with just the tag and lifetime rules until it
 * gets its own.
 */
namespace Overleap.Content;

/// <summary>The rules on pieces, bosses and the level tables that the formulas read.</summary>
public sealed class EntityCheck : TableCheck
{
    /// <summary>
    /// The immunity that enemies must list to serve as parts of a boss.
    /// </summary>
    private const string Reposition = "reposition";
    /// <summary>
    /// The key of the series inside a level table; the messages below spell the same path as
    /// "json.value".
    /// </summary>
    private const string Series = "value";

    protected override void Check()
    {
        CheckNamedRecords();
        foreach (var entity in Config.entityConfig)
            Check(entity);
        foreach (var boss in Config.bossConfig)
            Check(boss);
    }

    /// <summary>
    /// The record's type decides the tag. The last arm returns the tag the record already has, so
    /// for other records the comparison in Check holds by itself.
    /// </summary>
    private static GameboardEntityTag TagFor(EntityConfig entity) => entity switch
    {
        CharacterConfig => GameboardEntityTag.Player,
        EnemyConfig => GameboardEntityTag.Enemy,
        PowerupConfig => GameboardEntityTag.Powerup,
        ObstacleConfig => GameboardEntityTag.Obstacle,
        { id: EntityConfigId.characterPlaceholder } => GameboardEntityTag.None,
        _ => entity.tag,
    };

    private void CheckNamedRecords()
    {
        // The markers stay out of the obstacle table, which waves draw from at random.
        RequireRecord(Config.miscEntityConfig, EntityConfigId.characterPlaceholder);
        RequireRecord(Config.miscEntityConfig, EntityConfigId.enemyPlaceholder);
        RequireRecord(Config.miscEntityConfig, EntityConfigId.spawnBlocker);
        RequireRecord(Config.characterConfig, "test_char_1");
        RequireRecord(Config.enemyConfig, "enemy_melee");
        RequireRecord(Config.enemyConfig, "enemy1");
        RequireRecord(Config.powerupConfig, "coin");
        RequireRecord(Config.powerupConfig, "lootbox");
        RequireRecord(Config.equipmentLevelTableConfig, "default");

        // A missing record is reported by RequireRecord and skips this rule.
        if (RequireRecord(Config.levelTableConfig, "enemy_default") is { } growth)
            Require(SeriesOf(growth).Length > 1, growth, "json.value", "the series needs entries for levels 0 and 1 at least");

        // The "is var" part matches anything and merely names the series, so the record's presence
        // decides whether the block runs.
        if (RequireRecord(Config.levelTableConfig, "levelExp") is { } levels && SeriesOf(levels) is var exp)
        {
            // The pattern asks for at least two entries, the first being 0. Neighbours are
            // compared after the cast drops their fractions, so 0, 10, 10.5 fails because 10 is
            // not below 10.
            var rises = exp is [0, _, ..] && exp.Zip(exp.Skip(1)).All(pair => (int)pair.First < (int)pair.Second);
            Require(rises, levels, "json.value", "the series starts at 0 and rises strictly");
        }

        // A table without the series yields an empty array, which fails the length rules instead
        // of throwing.
        static float[] SeriesOf(LevelTableConfig table) => table.levelTableDict.GetValueOrDefault(Series) ?? [];
    }

    private void Check(EntityConfig entity)
    {
        Require(entity.tag == TagFor(entity), entity, nameof(entity.tag), $"the tag of this record is {TagFor(entity)}");
        // Zero and negative values other than -1 are refused.
        Require(entity.lifetime is -1 or > 0, entity, nameof(entity.lifetime), "a lifetime is -1 or positive");
        if (entity is EnemyConfig enemy)
        {
            Require(enemy.hp > 0, enemy, nameof(enemy.hp), "an enemy needs hit points");
            // An enemy that belongs to a boss is exempt, as is one without a weapon.
            var isIdle = enemy is { moveSpeed: 0, bossId: "", weaponId: not "" };
            Require(!isIdle, enemy, nameof(enemy.weaponId), "an enemy of speed 0 never attacks");
        }

        if (entity is CharacterConfig character)
        {
            Require(character.comboSkillsId != "", character, nameof(character.comboSkillsId), "a character needs combo skills");
            // The pattern also fails when the character has no rank table, so that case needs no
            // test of its own.
            var hasRanks = character.rankupLevelTable is { hpMultiplier.Length: > 0, attackMultiplier.Length: > 0 };
            Require(hasRanks, character, nameof(character.rankupLevelTableId), "a character needs a table with at least one rank");
        }
    }

    private void Check(BossConfig boss)
    {
        Require(boss.partsData.TrueForAll(part => part.position.valid), boss, nameof(boss.partsData), "every part needs a position");
        // Find gives null for an unknown id and OfType drops it; ReferenceCheck reports those ids.
        foreach (var part in boss.partsData.Select(part => Find(Config.enemyConfig, part.partsId)).OfType<EnemyConfig>())
        {
            // The link must hold in both directions, so an enemy listed by two bosses fails for at
            // least one of them.
            Require(part.bossId == boss.id, part, nameof(part.bossId), $"a part of \"{boss.id}\" names that boss");
            var staysPut = part.effectImmunities.Contains(Reposition);
            Require(staysPut, part, nameof(part.effectImmunities), $"a part of a boss is immune to \"{Reposition}\"");
        }
    }
}
