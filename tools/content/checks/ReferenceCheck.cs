/*
 * Confirms that ids written in one table exist where they point. Check first gathers the known ids
 * under the name of each target, then walks the references list, selecting the named ids from the
 * raw JSON of each table and looking them up. Links that a fixed path cannot express are tested on
 * the loaded records in CheckEconomy. A new field that names a record needs a line in the list,
 * and a new kind of target needs a set of ids before the loop starts.
 */
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Every id that a table names exists, and no two entity tables share an id.</summary>
public sealed class ReferenceCheck : TableCheck
{
    /// <summary>
    /// This and the next three are targets that are not single tables. Each text is a key into the
    /// sets of ids and also the noun in the error message, so it has to read well there.
    /// </summary>
    private const string Entity = "entity";
    private const string Map = "map";
    private const string Effect = "effect template";
    /// <summary>
    /// Serves as the resource folder to load from as well as the target's name.
    /// </summary>
    private const string Settings = nameof(VfxSettings);

    /// <summary>The table, the path of the field inside a record, and what the field names.</summary>
    private static readonly (Type Table, string Field, string Target)[] references =
    [
        (typeof(EnemyConfig), "weaponId", nameof(WeaponConfig)),
        (typeof(EnemyConfig), "dropId", Entity),
        (typeof(EnemyConfig), "bossId", nameof(BossConfig)),
        (typeof(CharacterConfig), "comboSkillsId", nameof(CharacterComboSkillConfig)),
        (typeof(CharacterConfig), "rankupLevelTableId", nameof(CharacterRankLevelTableConfig)),
        (typeof(PowerupConfig), "pairedActiveItemId", nameof(ActiveItemConfig)),
        (typeof(BossConfig), "partsData[*].partsId", nameof(EnemyConfig)),
        (typeof(CharacterComboSkillConfig), "comboBonusEffects[*].effectId", nameof(EffectConfig)),
        (typeof(EffectConfig), "levelTableId", nameof(LevelTableConfig)),
        (typeof(EffectConfig), "vfxId", Effect),
        (typeof(EffectConfig), "vfxSettingsId", Settings),
        (typeof(EffectConfig), "parameters.effectId", nameof(EffectConfig)),
        (typeof(EffectConfig), "parameters.statusEffectId", nameof(StatusEffectConfig)),
        (typeof(EffectConfig), "parameters.entityId", Entity),
        (typeof(StatusEffectConfig), "levelTableId", nameof(LevelTableConfig)),
        (typeof(StatusEffectConfig), "vfxId", Effect),
        (typeof(StatusEffectConfig), "activateConditionId", nameof(GameStateConditionConfig)),
        (typeof(StatusEffectConfig), "parameters.effectId", nameof(EffectConfig)),
        (typeof(StatusEffectConfig), "parameters.modifyEffectId", nameof(EffectConfig)),
        (typeof(StatusEffectConfig), "parameters.attributeEffectId", nameof(AttributeEffectConfig)),
        (typeof(StatusEffectConfig), "parameters.statusEffectId", nameof(StatusEffectConfig)),
        (typeof(StatusEffectConfig), "parameters.statusEffectIds[*]", nameof(StatusEffectConfig)),
        (typeof(AttributeEffectConfig), "levelTableId", nameof(LevelTableConfig)),
        (typeof(AttributeEffectConfig), "compositeIds[*]", nameof(AttributeEffectConfig)),
        (typeof(AbilityConfig), "effectId", nameof(EffectConfig)),
        (typeof(AbilityConfig), "statusEffectId", nameof(StatusEffectConfig)),
        (typeof(AbilityConfig), "parentRequired[*]", nameof(AbilityConfig)),
        (typeof(ActiveItemConfig), "parameters.effectId", nameof(EffectConfig)),
        (typeof(GameStateConditionConfig), "targetId", Entity),
        (typeof(GameStateConditionConfig), "compositeIds[*]", nameof(GameStateConditionConfig)),
        (typeof(TutorialConditionConfig), "targetId", nameof(StageConfig)),
        (typeof(TutorialConditionConfig), "compositeIds[*]", nameof(TutorialConditionConfig)),
        (typeof(WaveConfig), "entityQuantityPairs[*].id", Entity),
        (typeof(StageWaveConfig), "waves[*].enemies[*].id", nameof(EnemyConfig)),
        (typeof(StageWaveConfig), "waves[*].obstacles[*].id", nameof(ObstacleConfig)),
        (typeof(StageWaveConfig), $"waves[*].powerups[?(@.id != '{StageWavePowerupSettings.random}')].id", nameof(PowerupConfig)),
        (typeof(StageWaveConfig), "waves[*].mapData", Map),
        (typeof(StageConfig), "waveId", nameof(StageWaveConfig)),
        (typeof(StageConfig), "winningConditionId", nameof(GameStateConditionConfig)),
        (typeof(StageConfig), "losingConditionId", nameof(GameStateConditionConfig)),
        (typeof(StageConfig), "mapData", Map),
        (typeof(WorldConfig), "stages_id[*]", nameof(StageConfig)),
        (typeof(EquipmentConfig), "levelTableId", nameof(EquipmentLevelTableConfig)),
        (typeof(PerkConfig), "abilityId", nameof(AbilityConfig)),
        (typeof(PerkUpgradeConfig), "gachaId", nameof(GachaConfig)),
        (typeof(GachaPullConfig), "contentSettings[*].virtualItemId", nameof(VirtualItemConfig)),
    ];

    protected override void Check()
    {
        // Keeps the source JSON of each table rather than its loaded records, so that an error can
        // point at the place where an id is written.
        var tables = Table.RecordTypes.ToDictionary(type => type, type => Table.Read(Build, type).Source);
        // Keyed by the type's name, which is what nameof gives for the targets in the references
        // list.
        var ids = tables.ToDictionary(table => table.Key.Name, table => table.Value.Ids.ToHashSet());
        // The four extra sets must be in place before the loop, since looking up a target without
        // a set throws.
        ids[Entity] = EntityIds();
        ids[Map] = [.. Build.Files(MapSource.Folder).Select(file => file.AssetPath)];
        // Shares the list of names with VisualEffectCheck, so both agree on which templates can be
        // named.
        ids[Effect] = [.. VisualEffectCheck.TemplateNames(Build)];
        ids[Settings] = [.. Resources.LoadAll<VfxSettings>(Settings).Select(settings => settings.Name)];

        foreach (var (table, field, target) in references)
        {
            // Runs for each reference, before the path is used, because a field in the wrong case
            // would simply yield no tokens below.
            CheckSpelling(tables[table], field);
            // A record without the field yields nothing, and [*] visits each element of an array,
            // so one record can contribute several ids.
            var named = tables[table].Statements.SelectMany(record => record.SelectTokens(field));
            // An empty or null id counts as no reference and passes here; checks such as
            // EntityCheck and StageCheck demand the ids that may not be left out.
            foreach (var id in named.Where(id => id.ToString() is { Length: > 0 } text && !ids[target].Contains(text)))
                Build.Fail(id.Error($"there is no {target} \"{id}\"").Message);
        }

        CheckEconomy(ids);
    }

    /// <summary>The loader takes a field in any case, but a path finds only the exact one, so any other would go unchecked.</summary>
    private void CheckSpelling(RecordFile table, string path)
    {
        // Takes the last step of the path without its brackets: "partsData[*].partsId" gives
        // "partsId", and "compositeIds[*]" gives "compositeIds".
        var name = path.Split('.')[^1].Split('[')[0];
        // Looks at properties at any depth of the record, not just at the path's own place, so for
        // a path ending in "id" an "Id" anywhere in that table is reported.
        var fields = table.Statements.SelectMany(record => record.Descendants()).OfType<JProperty>();
        // Matches names that differ in case alone: for "waveId" it reports "WaveId" but leaves
        // "wave" to others.
        foreach (var field in fields.Where(field => field.Name != name && field.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
            Build.Fail(field.Value.Error($"the field is spelt \"{name}\"").Message);
    }

    /// <summary>
    /// Collects the ids of the five entity tables and reports duplicates on the way, so it should
    /// run once per check.
    /// </summary>
    private HashSet<string> EntityIds()
    {
        var ids = new HashSet<string>();
        // The order decides who gets the blame: if an enemy and a power-up share an id, the
        // power-up comes later and is the one reported.
        EntityConfig[] entities =
        [
            .. Config.enemyConfig, .. Config.characterConfig, .. Config.powerupConfig, .. Config.obstacleConfig, .. Config.miscEntityConfig,
        ];
        // Add returns false when the id is already in the set, so one call both collects and
        // tests.
        foreach (var entity in entities)
            Require(ids.Add(entity.id), entity, nameof(entity.id), "another entity table has a record with this id");
        return ids;
    }

    /// <summary>The references whose target depends on another field, or that are the keys of an object.</summary>
    private void CheckEconomy(Dictionary<string, HashSet<string>> ids)
    {
        // The ids are the keys of an object here, while a path in the references list selects
        // values.
        foreach (var gacha in Config.gachaConfig)
            RequireAll(gacha, nameof(gacha.gachaPullDict), gacha.gachaPullDict.Keys, nameof(GachaPullConfig));

        // The target table follows from the item's type: Gacha gives "GachaConfig" and Perk gives
        // "PerkConfig". A further type can join if its name plus "Config" is the name of a record
        // type.
        foreach (var item in Config.virtualItemConfig.Where(item => item.type is VirtualItemType.Gacha or VirtualItemType.Perk))
            RequireAll(item, nameof(item.metadataId), [item.metadataId], $"{item.type}Config");

        // The rarity is an index and not an id, so the test is whether the record resolves to a
        // rarity at all.
        foreach (var equipment in Config.equipmentConfig)
            Require(equipment.rarityConfig is not null, equipment, nameof(equipment.rarity), "no rarity has this index");

        void RequireAll(StaticGameConfig record, string field, IEnumerable<string> named, string target)
        {
            // Unlike the loop in Check, this does not skip an empty id, so an item of these types
            // must state its metadataId.
            foreach (var id in named)
                Require(ids[target].Contains(id), record, field, $"there is no {target} \"{id}\"");
        }
    }
}
