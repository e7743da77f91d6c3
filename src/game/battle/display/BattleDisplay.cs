/// <summary>Everything the battle asks of views, screens and sound.</summary>
/// <remarks>
/// A component takes on a role by implementing its interface and standing on an active object of the scene.
/// <see cref="StandIn"/> plays every role that nobody has taken, so a scene with the model alone runs without a display.
/// </remarks>
public class BattleDisplay : Singleton<BattleDisplay>
{
    private IEntityViews? views;
    private IVisualTasks? visualTasks;
    private IBattleHud? hud;
    private IBattlePopups? popups;
    private IBattleSound? sound;
    private IActiveItemDisplay? items;

    static BattleDisplay() => StaticState.OnReset(() => StandIn = new InstantPresenter());

    /// <summary>Plays the vacant roles of the scenes loaded from now on.</summary>
    public static InstantPresenter StandIn { get; set; } = new();

    public static IEntityViews Views => Instance.views ??= SceneObject.FindAny<IEntityViews>() ?? StandIn;
    public static IVisualTasks VisualTasks => Instance.visualTasks ??= SceneObject.FindAny<IVisualTasks>() ?? StandIn;
    public static IBattleHud Hud => Instance.hud ??= SceneObject.FindAny<IBattleHud>() ?? StandIn;
    public static IBattlePopups Popups => Instance.popups ??= SceneObject.FindAny<IBattlePopups>() ?? StandIn;
    public static IBattleSound Sound => Instance.sound ??= SceneObject.FindAny<IBattleSound>() ?? StandIn;
    public static IActiveItemDisplay Items => Instance.items ??= SceneObject.FindAny<IActiveItemDisplay>() ?? StandIn;

    /// <summary>Starts the visual tasks queued for a moment and waits until all of them have finished.</summary>
    public static async Task PlayMoment(VisualEffectTaskTiming timing)
    {
        var tasks = VisualTasks;
        await tasks.ExecuteVisualTasks(timing);
        await tasks.ConfirmAllVisualTasksComplete(timing);
    }
}
