/// <summary>One outcome applied to an area of the board; its numbers are in the parameters and the level table.</summary>
public class EffectConfig : StaticGameConfig
{
    public EffectType effectType;

    /// <summary>A piece that is immune to one of these is passed by.</summary>
    public string[] effectTags = [];

    public EffectTargetingType targetType;

    /// <summary>The kinds of piece that can be hit; the default hits none.</summary>
    public GameboardEntityTag targetTag;

    public EffectTargetingAreaRefType areaRefType;
    public EffectTargetingAreaType areaType;
    public ValueScaleType valueScaleType;
    public VfxTargetType vfxTargetType;
    public VfxQueueType vfxQueueType;
    public VisualEffectTaskTiming vfxTaskTiming;
    public VfxAreaIndicatorType vfxAreaIndicatorType;

    /// <summary>The name of the effect template that shows it.</summary>
    public string vfxId = "";

    public bool playThrowAnimation;
    public string vfxSettingsId = "";
    public string levelTableId = "";

    private VfxSettings? _vfxSettings;

    public VfxSettings? vfxSettings
    {
        get
        {
            if (!string.IsNullOrEmpty(vfxSettingsId) && !_vfxSettings.IsAlive())
                _vfxSettings = AssetBundleManager.Instance.LoadAsset<VfxSettings>("VfxSettings/" + vfxSettingsId);

            return _vfxSettings;
        }
    }

    public Dictionary<string, float[]>? levelTableDict => GameConfigManager.Instance.levelTableConfig[levelTableId]?.levelTableDict;
}

public class EffectConfigAsset : DataAsset<EffectConfig>;
