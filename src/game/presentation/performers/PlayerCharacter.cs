/// <summary>What only the player's view has: the level-up effect, the dash trail and the hold on a combo skill.</summary>
public class PlayerCharacter : Component
{
    /// <summary>The template of the level-up effect.</summary>
    public SceneObject? levelupVfx;

    public TrailRenderer? dashTrail;

    private float defaultDashTrailTime;
    private GameboardEntityPerformer performer = null!;

    /// <summary>Makes the next combo skill wait until <see cref="comboSkillPaused"/> is cleared.</summary>
    public bool pauseForComboSkill { get; set; }

    /// <summary>True while a combo skill is held.</summary>
    public ReactiveProperty<bool> comboSkillPaused { get; } = new();

    /// <summary>Shows the level-up effect, which the choice of an ability waits for.</summary>
    public void OnLevelup(int level)
    {
        if (levelupVfx is null)
        {
            return;
        }

        var effects = VisualEffectManager.Instance;
        var data = new EffectPlayerData { startPos = Transform.Position };
        effects.AddRunningVisualEffectTask(
            effects.AddEffectTask(levelupVfx.Name, data, performer.Entity.cancellationToken), VisualEffectTaskTiming.Levelup);
    }

    public void ShowDashTrail(bool isShow) => dashTrail?.SceneObject.SetActive(isShow);

    public void ShowDashTrail(bool isShow, float trailLifeTime)
    {
        ShowDashTrail(isShow);
        dashTrail?.time = trailLifeTime;
    }

    /// <summary>Makes the trail last longer with a longer chain.</summary>
    public void SetupDashTrail(int combo) => dashTrail?.time = defaultDashTrailTime * combo;

    protected override void OnStart()
    {
        performer = GetComponent<GameboardEntityPerformer>()!;
        defaultDashTrailTime = dashTrail?.time ?? 0;
        if (levelupVfx is not null)
        {
            PlayerStatManager.Instance.playerStat.level.GetDisplayReactiveProperty()?.Skip(1).Subscribe(OnLevelup).AddTo(this);
        }
    }
}
