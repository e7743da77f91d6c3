/// <summary>Plays any effect template.</summary>
public class DebugVfx : DebugTestButtonGroup
{
    private const int EffectSize = 3;

    public override string submenuTag => "Vfx";

    /// <summary>
    /// The names are read once, when the page registers, so a template added later gets no button.
    /// </summary>
    public override void Init() => AddButtonForEach(VisualEffectManager.Instance.TemplatesDict.Keys, Play);

    private static void Play(string name) => VisualEffectManager.Instance.AddEffect(name, new EffectPlayerData { size = EffectSize });
}
