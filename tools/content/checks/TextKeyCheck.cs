namespace Overleap.Content;

/// <summary>Every text that the screens look up for a record exists.</summary>
public sealed class TextKeyCheck : TableCheck
{
    protected override void Check()
    {
        var sheets = Resources.LoadAll<LocalizationAsset>(LocalizationManager.SheetFolder + TextStep.Languages()[0]);
        var keys = sheets.SelectMany(sheet => sheet.Keys).ToHashSet();

        StaticGameConfig[] named =
            [.. Config.entityConfig.Where(entity => entity.tag != GameboardEntityTag.None), .. Config.abilityConfig, .. Config.worldConfig];
        StaticGameConfig[] described = [.. Config.abilityConfig, .. Config.activeItemConfig];
        foreach (var record in named)
            RequireText(record, nameof(record.displayName), record.displayName);
        foreach (var record in described)
            RequireText(record, nameof(record.desc), record.desc);
        foreach (var world in Config.worldConfig)
            RequireText(world, nameof(world.worldNameKey), world.worldNameKey);

        void RequireText(StaticGameConfig record, string field, string key) =>
            Require(keys.Contains(key), record, field, $"there is no text \"{key}\"");
    }
}
