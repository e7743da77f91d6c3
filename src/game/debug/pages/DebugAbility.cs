/// <summary>Levels abilities up.</summary>
public class DebugAbility : DebugTestButtonGroup
{
    public List<string> presetAbilities = [];

    public override string submenuTag => "Ability";

    public override void Init()
    {
        AddButtonForEach(Configs.abilityConfig.GetIds(), id =>
        {
            LevelUp(id);
            // Starts the visual tasks of this timing after a single level-up, without waiting for
            // them to finish.
            VisualEffectManager.Instance.ExecuteVisualTasks(VisualEffectTaskTiming.AfterAllActions).Forget();
        });
        AddDebugButton(LevelUpAll, "ALL");
        // Presets go through LevelUp alone, without the visual tasks, and an id listed twice is
        // levelled twice.
        ApplyPresetsSoon(presetAbilities, LevelUp);
    }

    private static void LevelUp(string id) => AbilityManager.Instance.LevelupAbility(id);

    private static void LevelUpAll()
    {
        foreach (var id in Configs.abilityConfig.GetIds())
            LevelUp(id);
        // Done once after the loop, when every ability has been levelled.
        Player.attackable.maxhp.SyncDisplayValue();
    }
}
