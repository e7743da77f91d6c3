/*
 * Replaces the manager's preset options with a copy of this step's list and passes at once,
 * without delays or record.
 */
namespace Pemberlux.Tutorial;

/// <summary>Fixes abilities that the next level-up offers.</summary>
public class PresetAbilityOptionsStep : RecordedStep
{
    public List<string> presetAbilities = [];

    public override Task<bool> Run(CancellationTokenSource? source)
    {
        AbilityManager.Instance.presetAbilityOptions = [.. presetAbilities];
        return Task.FromResult(true);
    }
}
