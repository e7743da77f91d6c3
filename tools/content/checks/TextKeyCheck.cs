/*
 * Compares the text keys used by records, scenes and templates with the keys of the localization
 * sheets. Check loads the known keys once, tests the loaded records through RequireText, then
 * searches the raw JSON for keys stated on LocalizeText components.
 */
namespace Overleap.Content;

/// <summary>Every text that the screens look up for a record exists, and so does every key that a scene or template states.</summary>
public sealed class TextKeyCheck : TableCheck
{
    /// <summary>
    /// The two dots search at any depth, so nested objects are covered too.
    /// </summary>
    private const string StatedKeys = $"$..{nameof(LocalizeText)}.{nameof(LocalizeText.key)}";

    protected override void Check()
    {
        // Reads the sheets of the first language alone, which thus sets the keys that must exist.
        var sheets = Resources.LoadAll<LocalizationAsset>(LocalizationManager.SheetFolder + TextStep.Languages()[0]);
        var keys = sheets.SelectMany(sheet => sheet.Keys).ToHashSet();

        // Pieces with the tag None, such as the player's placeholder, need no name.
        StaticGameConfig[] named =
            [.. Config.entityConfig.Where(entity => entity.tag != GameboardEntityTag.None), .. Config.abilityConfig, .. Config.worldConfig];
        StaticGameConfig[] described = [.. Config.abilityConfig, .. Config.activeItemConfig];
        foreach (var record in named)
            RequireText(record, nameof(record.displayName), record.displayName);
        foreach (var record in described)
            RequireText(record, nameof(record.desc), record.desc);
        foreach (var world in Config.worldConfig)
            RequireText(world, nameof(world.worldNameKey), world.worldNameKey);
        // The help text is demanded when the enemy's asset set has the key "helppage"; an enemy
        // without a set is skipped.
        foreach (var enemy in Config.enemyConfig.Where(enemy => AssetSetCheck.SetOf(enemy)?.keys.Contains("helppage") == true))
            RequireText(enemy, nameof(enemy.helpPageContent), enemy.helpPageContent);

        var stated = Build.Files("scenes").Concat(Build.Files("templates")).SelectMany(file => file.ReadJson().SelectTokens(StatedKeys));
        // A component may leave its key empty, whereas RequireText has no such exception.
        foreach (var key in stated.Where(key => key.ToString() is { Length: > 0 } text && !keys.Contains(text)))
            Build.Fail(key.Error($"there is no text \"{key}\"").Message);

        void RequireText(StaticGameConfig record, string field, string key) =>
            Require(keys.Contains(key), record, field, $"there is no text \"{key}\"");
    }
}
