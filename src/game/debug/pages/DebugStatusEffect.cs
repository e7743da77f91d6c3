/// <summary>Puts status effects on the player.</summary>
public class DebugStatusEffect : DebugTestButtonGroup
{
    public List<string> presetStatusEffect = [];

    public override string submenuTag => "StatusEffect";

    public override void Init()
    {
        AddButtonForEach(Configs.statusEffectConfig.GetIds(), id =>
        {
            Apply(id);
            Log.Info(Player.attributeSet);
        });
        // Presets use Apply directly, so unlike a button press they do not log the attributes.
        ApplyPresetsSoon(presetStatusEffect, Apply);
    }

    private static void Apply(string id)
    {
        // Create can yield null, in which case nothing is added, though a button press still logs
        // the attributes.
        if (StatusEffect.Create(id, Player) is { } statusEffect)
        {
            Player.statusEffectHandler.AddStatusEffect(statusEffect);
        }
    }
}
