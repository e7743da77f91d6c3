using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>The icons and texts by which screens show abilities.</summary>
public static partial class AbilityPresentation
{
    [GeneratedRegex(@"\{(?<name>[^{}:]+)(:(?<format>[^{}]+))?\}")]
    private static partial Regex Placeholder { get; }

    public static Sprite? GetIcon(string assetId) =>
        GameAssetSetManager.Instance.TryGetGameAssetSet(GameAssetSetManager.abilityAssetPrefix + assetId)?.icon;

    /// <summary>The name without any placeholders that follow it.</summary>
    public static string GetShortName(this AbilityConfig ability) => LocalizationManager.Localize(ability.displayName).Split('{')[0];

    /// <summary>The level that choosing the ability would give.</summary>
    public static int GetNextLevel(string abilityId) => AbilityManager.Instance.GetAbilityCurrentLevel(abilityId) + 1;

    /// <summary>The text of a key, with each {name} or {name:format} filled from the ability's status effect at its next level.</summary>
    public static string LocalizeAtNextLevel(this AbilityConfig ability, string key)
    {
        var text = LocalizationManager.Localize(key);
        if (ability.abilityType != AbilityType.CastStatusEffectOnPlayer || ability.statusEffectConfig is not { } config)
        {
            return text;
        }

        var statusEffect = new StatusEffect(config);
        statusEffect.SetLevel(GetNextLevel(ability.id));
        return Placeholder.Replace(text, placeholder => Fill(placeholder, statusEffect.attributeSet));
    }

    /// <summary>Gives the container a cell for each owned ability, with its icon and level.</summary>
    public static void ShowOwnedAbilities(this UIElementCellContainer container)
    {
        var manager = AbilityManager.Instance;
        var ids = manager.abilities.Keys.ToArray();
        container.numberOfCell = ids.Length;
        container.ReloadCell();
        container.ForeachCell((index, cell) =>
        {
            if (cell is null || GameConfigManager.Instance.abilityConfig[ids[index]] is not { } ability)
            {
                return;
            }

            if (GetIcon(ability.assetId) is { } icon)
            {
                cell.SetIcon(icon, 0);
            }

            cell.GetText(0).SetParameters(manager.GetAbilityCurrentLevel(ability.id));
        });
    }

    private static string Fill(Match placeholder, AttributeSet attributes)
    {
        if (!attributes.TryGetValue(placeholder.Groups["name"].Value, out var attribute))
        {
            return placeholder.Value;
        }

        return attribute.ObjectValue is IFormattable number
            ? number.ToString(placeholder.Groups["format"].Value, CultureInfo.CurrentCulture)
            : $"{attribute.ObjectValue}";
    }
}
