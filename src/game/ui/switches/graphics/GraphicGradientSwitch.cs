/*
 * Keeps a table of gradient settings and copies the chosen entry to the target effect.
 * AddGradientToList goes the other way and records the effect's present settings as a new entry,
 * so a property added to the data must be handled in both directions.
 */
namespace Pemberlux.UI;

/// <summary>Sets up, or disables, a gradient effect by option.</summary>
public class GraphicGradientSwitch : TableSwitch<GradientEffectData>
{
    public GradientEffectData[] gradientEffectDatas = [];
    public GradientEffect? targetGradientEffect;

    protected override GradientEffectData[] Options => gradientEffectDatas;

    public void AddGradientToList()
    {
        if ((targetGradientEffect = OrOwn(targetGradientEffect)) is not { } effect)
            return;

        // The disable flag keeps its default of false, so choosing the recorded entry enables the
        // effect.
        var data = new GradientEffectData { GradientType = effect.Shape, BlendMode = effect.Blend, ModifyVertices = effect.Subdivide };
        (data.Offset, data.Zoom, data.EffectGradient) = (effect.Offset, effect.Zoom, effect.Gradient);
        gradientEffectDatas = [.. gradientEffectDatas, data];
    }

    public void Reset() => OnCreate();

    /// <summary>
    /// Does not call the base, so defaultIndex is not applied on creation.
    /// </summary>
    protected override void OnCreate() => targetGradientEffect = OrOwn(targetGradientEffect);

    protected override void Apply(GradientEffectData option)
    {
        // A disabling entry only turns the effect off; its other settings are not copied.
        targetGradientEffect.SetEnable(!option.disable);
        if (option.disable || targetGradientEffect is not { } effect)
            return;

        (effect.Shape, effect.Blend, effect.Subdivide) = (option.GradientType, option.BlendMode, option.ModifyVertices);
        (effect.Offset, effect.Zoom, effect.Gradient) = (option.Offset, option.Zoom, option.EffectGradient);
    }
}

[Serializable]
public class GradientEffectData
{
    public GradientShape GradientType = GradientShape.Vertical;
    public GradientBlend BlendMode = GradientBlend.Multiply;
    public bool ModifyVertices;
    public float Offset;
    public float Zoom = 1;
    public Gradient EffectGradient = new();
    public bool disable;
}
