/*
 * Checks that a content mistake stops the build with one message that tells an author where to
 * look. Each case merges a small edit into the valid game of SourceFolder, builds it and compares
 * the single error with the expected words. The constants are pieces of JSON shared by several
 * cases. A last test covers the opposite: an effect that looks incomplete by itself but must be
 * accepted because of the record that casts it.
 */
using System.Text.RegularExpressions;

namespace Overleap.Content.Tests;

/// <summary>
/// A case depends on the records already in the folder. Giving enemy_melee the base enemy1, for
/// instance, closes a circle, because enemy1 is already based on enemy_melee.
/// </summary>
public class AuthorRuleTests
{
    /// <summary>
    /// Fields of an effect record that has a target and damage of its own. Cases add one wrong
    /// field to it, so that the complaint can only concern that field.
    /// </summary>
    private const string Strike = "targetType: 'Opponent', targetTag: 'Enemy', parameters: { damage: 1 }";
    /// <summary>
    /// An effect template with a set duration of 1. It satisfies the rule for templates, and is
    /// wrong just for the status that shows it.
    /// </summary>
    private const string Flash = "'templates/effects/fx': { EffectPlayer: { effectDuration: 1 } }";
    /// <summary>
    /// The counterpart of Flash: it never stops, which is refused when a plain effect names it as
    /// its vfxId.
    /// </summary>
    private const string Aura = "'templates/effects/fx': { EffectPlayer: {}, VisualEffectData: { neverStop: true } }";
    /// <summary>
    /// A boss made of enemy1 alone. The case that uses it also points enemy1 back at the boss,
    /// leaving effectImmunities as the one thing still missing.
    /// </summary>
    private const string OnePartBoss = "'tables/BossConfig': { boss: { partsData: [{ partsId: 'enemy1', position: '(0,0,0)' }] } }";

    /// <summary>Each case is an edit, and the file, record and field that the one complaint about it must name.</summary>
    [Theory]
    [InlineData("'tables/Enemies': {}", "Enemies.json: a table's file is named after")]
    [InlineData("'tables/EnemyConfig': { enemy_melee: { health: 3 } }", "EnemyConfig.json: enemy_melee.health: ")]
    [InlineData("'tables/EnemyConfig': { enemy1: { enemyType: 'Huge' } }", "EnemyConfig.json: enemy1.enemyType: ")]
    [InlineData("'tables/EnemyConfig': { enemy1: { id: 'other' } }", "EnemyConfig.json: enemy1.id: ")]
    [InlineData("'tables/EnemyConfig': { enemy1: { base: 'nobody' } }", "EnemyConfig.json: enemy1: base: there is no record")]
    [InlineData("'tables/EnemyConfig': { enemy_melee: { base: 'enemy1' } }", "EnemyConfig.json: enemy_melee: base: ")]
    [InlineData("'tables/BossConfig': { boss: { partsData: [{ position: '(1,0)' }] } }", "BossConfig.json: boss.partsData[0].position: ")]
    [InlineData("'tables/LevelTableConfig': { odd: { json: { damage: 3 } } }", "LevelTableConfig.json: odd.json.damage: ")]
    [InlineData("'tables/EnemyConfig': { enemy_melee: { weaponId: 'claw' } }", "EnemyConfig.json: enemy_melee.weaponId: there is no")]
    [InlineData("'tables/EnemyConfig': { enemy1: { DropID: 'claw' } }", "enemy1.DropID: the field is spelt")]
    [InlineData("'tables/StageConfig': { first: { mapData: 'lost' } }", "StageConfig.json: first.mapData: there is no map")]
    [InlineData("'tables/StageWaveConfig': { odd: { waves: [{ powerups: [{ id: 'gem' }] }] } }", "odd.waves[0].powerups[0].id: ")]
    [InlineData("'tables/ObstacleConfig': { coin: { tag: 'Obstacle' } }", "ObstacleConfig.json: coin: id: ")]
    [InlineData("'tables/EnemyConfig': { enemy1: { lifetime: 0 } }", "EnemyConfig.json: enemy1.lifetime: ")]
    [InlineData("'tables/EnemyConfig': { crab: { base: 'enemy1' } }", "crab: displayName: there is no text \"crab_name\"")]
    [InlineData("'tables/EntityConfig': { decoy: {} }", "EntityConfig.json: decoy: id: templates/stage/performers.json lists")]
    [InlineData("'templates/enemy1': { EntityHealthBarUpdater: {}, name: 'crab' }", "enemy1: id: templates/stage/performers.json lists")]
    [InlineData("'tables/LevelTableConfig': { levelExp: { json: { value: [0, 2, 2] } } }", "levelExp.json.value: ")]
    [InlineData(OnePartBoss + ", 'tables/EnemyConfig': { enemy1: { bossId: 'boss' } }", "enemy1: effectImmunities: ")]
    [InlineData("'tables/StageConfig': { first: { order: 2 } }", "StageConfig.json: first.order: orders run")]
    [InlineData("'tables/WorldConfig': { pond: { stages_id: [] } }", "first.order: no world lists")]
    [InlineData("'tables/WorldConfig': { pond: { defaultUnlocked: false } }", "WorldConfig.json: pond.defaultUnlocked: ")]
    [InlineData("'tables/GameStateConditionConfig': { clear: { type: 'EntityHp' } }", "clear.type: ")]
    [InlineData("'tables/StatusEffectConfig': { s: { removeCondition: 'Never', activateConditionId: 'clear' } }", "clear: id: ")]
    [InlineData("'tables/StageWaveConfig': { crabs: { loopLastXWaves: 2 } }", "crabs.loopLastXWaves: ")]
    [InlineData("'tables/StageWaveConfig': { crabs: { waves: [{ enemies: [{ id: 'enemy1', quantity: 1 }] }] } }", "crabs.waves: up to 1")]
    [InlineData("'maps/m': { radius: 1 }, 'tables/StageConfig': { map_preview_1: { mapData: 'm' } }", "one place for the player")]
    [InlineData("'maps/m': { rows: ['. @ .'] }, 'tables/StageConfig': { first: { mapData: 'm' } }", "never spawns wave 0")]
    [InlineData("'tables/EffectConfig': { e: { targetType: 'Opponent', parameters: { damage: 1 } } }", "e: targetTag: ")]
    [InlineData("'tables/EffectConfig': { e: { effectType: 'Heal', targetType: 'Self', targetTag: 'Player' } }", "e: parameters: Heal")]
    [InlineData("'tables/EffectConfig': { e: { " + Strike + ", vfxTaskTiming: 'Levelup' } }", "e.vfxTaskTiming: ")]
    [InlineData("'tables/EffectConfig': { e: { " + Strike + ", vfxId: 'fx' } }", "e.vfxId: there is no effect template")]
    [InlineData(Aura + ", 'tables/EffectConfig': { e: { " + Strike + ", vfxId: 'fx' } }", "e.vfxId: a template that never stops")]
    [InlineData(Flash + ", 'tables/StatusEffectConfig': { s: { removeCondition: 'Never', vfxId: 'fx' } }", "s.vfxId: a status shows")]
    [InlineData("'templates/effects/fx': {}", "effects/fx.json: the root needs an EffectPlayer")]
    [InlineData("'tables/StatusEffectConfig': { s: {} }", "StatusEffectConfig.json: s: removeCondition: ")]
    [InlineData("'tables/StatusEffectConfig': { s: { removeCondition: 'Never', statusEffectType: 'DamageModify' } }", "valueScaleType: ")]
    [InlineData("'tables/AttributeEffectConfig': { a: { attribute: 'atack' } }", "AttributeEffectConfig.json: a.attribute: ")]
    [InlineData("'texts/menu': { play: { en: 'Play' } }", "menu.json: play: es: ")]
    [InlineData("'texts/menu': { wave: { en: 'Wave {0}', es: 'Ola {1}' } }", "menu.json: wave.es: its placeholders")]
    [InlineData("'texts/menu': { coin_name: { en: 'Coin', es: 'Moneda' } }", "menu.json: coin_name: the key is already defined")]
    [InlineData("'sets/Enemy': { crab: { icon: 'enemies/crab' } }", "Enemy.json: crab.icon: there is no Sprite")]
    [InlineData("'tables/StageConfig': { first: { assetId: 'moon' } }", "first.assetId: there is no set \"Stage/moon\"")]
    [InlineData("'tables/EnemyConfig': { enemy1: { assetId: 'crab' } }", "enemy1.assetId: there is no set \"Enemy/crab\"")]
    [InlineData("'sets/Enemy': { a: { helppage: null } }, 'tables/EnemyConfig': { enemy1: { assetId: 'a' } }", "enemy1_helppage_content")]
    [InlineData("'scenes/S': { children: [{ rect: {}, LocalizeText: { key: 'ploy' } }] }", "S.json: children[0].LocalizeText.key: ")]
    [InlineData("'maps/m': { rows: ['. q .'] }", "m.json: rows[0]: the legend has no 'q'")]
    [InlineData("'maps/m': { rows: ['. . .', '. . .', '. . .'] }", "m.json: rows[0]: the '.' in column 1 stands between")]
    [InlineData("'maps/m': { rows: ['. . -'] }", "needs the cell (1,0,-1)")]
    [InlineData("'maps/m': { radius: 1, pieces: { '(2,0,-2)': 'coin' } }", "not on the board")]
    [InlineData("'maps/m': { radius: 1, pieces: { '(0,0,0)': ['coin', 'enemy1'] } }", "which is taken")]
    [InlineData("'maps/m': { radius: 1, pieces: { '(0,0,0)': 'heron' } }", "there is no entity \"heron\"")]
    public void A_broken_rule_stops_the_build_and_says_where(string edit, string complaint)
    {
        // A fresh folder for each case keeps one edit from affecting the next.
        using var content = new SourceFolder();
        // The outer braces turn the case into one object, which is why a case can join edits of
        // several files with a comma. Members that the edit leaves out keep their values: with
        // order: 2 the stage still has its wave and its condition. Arrays are replaced, so value:
        // [0, 2, 2] is the complete new list.
        content.Edit($"{{ {edit} }}");

        // Fails on a second error as well as on none. A mistake that sets off further complaints
        // would leave the author guessing which one to mend.
        var error = Assert.Single(content.Build());

        // Errors carry a line number after the file's name, which would shift with the layout of
        // the JSON. "EnemyConfig.json(7): enemy1.id: " is compared as "EnemyConfig.json:
        // enemy1.id: ", so the cases need not know the line.
        Assert.Contains(complaint, Regex.Replace(error, @"\.json\(\d+\)", ".json"));
        // The folder is new and this was its first build, so an output folder could only come from
        // the build that has just failed.
        Assert.False(Directory.Exists(content.Output));
    }

    /// <summary>
    /// Guards against a rule that is too strict: an effect without damage is judged together with
    /// the status effect that refers to it.
    /// </summary>
    [Fact]
    public void An_effect_may_take_its_damage_from_the_status_effect_that_casts_it()
    {
        using var content = new SourceFolder();
        // The effect burst has a target but no parameters. The status effect spore names it in
        // effectId and brings a level table whose damage is 1 and then 2, so the damage is found
        // by way of the status.
        content.Edit("""
            {
              'tables/EffectConfig': { burst: { targetType: 'Opponent', targetTag: 'Enemy' } },
              'tables/LevelTableConfig': { spore: { json: { damage: [1, 2] } } },
              'tables/StatusEffectConfig': { spore: { removeCondition: 'Never', levelTableId: 'spore', parameters: { effectId: 'burst' } } }
            }
            """);

        // The whole list must be empty, so the new records may not break some other rule either.
        Assert.Empty(content.Build());
    }
}
