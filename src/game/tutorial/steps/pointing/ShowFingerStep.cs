using static TutorialFingerPanel;

namespace Pemberlux.Tutorial;

/// <summary>Points at an object and shows a message. It ends at once, so it needs a finish delay or a parallel step to be seen.</summary>
public class ShowFingerStep : SkipByUnlockConditionStep
{
    public PointingType pointingType;
    public Target fingerTarget = new();
    public Target msgTarget = new();

    /// <summary>The key of the message.</summary>
    public string DialogKey = "";

    public Vector3 msgOffset;
    public Vector3 fingerSize = Vector3.One;
    public Vector3 fingerOffset;
    public int arrowRotation;
    public bool WaitShowFinish;

    /// <summary>Lowers the highlighted target again at the end.</summary>
    public bool ResetToppedTarget;

    /// <summary>Clears and hides the panel at the end, if it shows a finger.</summary>
    public bool ResetFingerPanel = true;

    /// <summary>Keeps looking for a missing target.</summary>
    public bool waitForTarget;

    /// <summary>Blocks every touch from when the targets are found until the end.</summary>
    public bool blockRaycast;

    /// <summary>Lets the message hang below a target that is high on the screen.</summary>
    public bool allowFlipDirection;

    public MsgTargetType msgType;

    /// <summary>Milliseconds of game time between two searches.</summary>
    public int checkTargetInterval = 1000;

    /// <summary>Finds the message's target only while the game waits for the player.</summary>
    public bool isMsgWaitingForPlayerAction = true;

    private Sequence? sequence;
    private TutorialView? blockingView;

    public enum MsgTargetType
    {
        SameAsFingerTarget,
        PlayerCharacter,
    }

    public bool showFinger => pointingType.HasFlag(PointingType.Finger);
    public bool showArrow => pointingType.HasFlag(PointingType.Arrow);
    public bool showMsg => pointingType.HasFlag(PointingType.Msg);

    public TutorialViewController tutorialViewController => TutorialViewController.Require();
    public TutorialFingerPanel tutorialFingerPanel => tutorialViewController.FingerPanel;

    protected static SceneObject? PlayerView => PerformerManager.Instance.playerPerformer.OrNone()?.SceneObject;

    protected SceneObject? fingerTargetGO { get; private set; }
    protected SceneObject? msgTargetGO { get; private set; }

    /// <summary>Whether the battle stands still for the player, which most targets need.</summary>
    protected virtual bool IsBattleWaiting => !GameTurnManager.Instance.isActing;

    /// <summary>A match of the name wins over the path.</summary>
    public static SceneObject? FindTargetSceneObject(Target target)
    {
        List<Transform> named = [];
        if (!string.IsNullOrEmpty(target.name))
        {
            foreach (var root in Scenes.Active.Roots)
                root.Transform.FindAllChild(named, node => node.Name.Contains(target.name, StringComparison.Ordinal));
        }

        return named.FirstOrDefault()?.SceneObject ?? (string.IsNullOrEmpty(target.path) ? null : SceneObject.Find(target.path));
    }

    /// <summary>Waits each delay once more than its base does.</summary>
    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        await WaitStartDelay();
        var passed = await base.Run(source);
        if (ResetToppedTarget)
            tutorialFingerPanel.ResetToppedTarget();
        if (showFinger && ResetFingerPanel)
        {
            tutorialFingerPanel.StopShowing();
            tutorialViewController.ShowPanel(TutorialView.FINGER_PANEL, false);
        }

        await WaitGameTime(finishDelay);
        Unblock();
        return passed;
    }

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        await Task.WhenAll(
            showFinger || showArrow ? AwaitFingerTargetGO(source) : Task.CompletedTask,
            showMsg ? AwaitMsgTargetGO(source) : Task.CompletedTask);
        if (blockRaycast)
        {
            blockingView = tutorialViewController.GetView();
            blockingView.DimBG(dim: false, blockUI: true);
        }

        return await ShowFinger(fingerTargetGO.OrNone()?.Transform, msgTargetGO.OrNone()?.Transform, source);
    }

    public override void Dispose()
    {
        Unblock();
        TutorialViewController.Find()?.FingerPanel.Show(false, false);
        base.Dispose();
        sequence?.Kill(complete: true);
    }

    public virtual Task AwaitCheckTargetAgain(CancellationTokenSource? source) =>
        FrameTask.Delay(checkTargetInterval, token: StopToken(source));

    public virtual SceneObject? GetFingerTargetSceneObject() => FindTargetSceneObject(fingerTarget);

    public virtual SceneObject? GetMsgTargetSceneObject()
    {
        if (isMsgWaitingForPlayerAction && !IsBattleWaiting)
            return null;
        return msgType == MsgTargetType.PlayerCharacter ? PlayerView : FindTargetSceneObject(msgTarget);
    }

    public async Task<bool> AwaitFingerTargetGO(CancellationTokenSource? source) =>
        (fingerTargetGO = fingerTargetGO.OrNone() ?? await Search(GetFingerTargetSceneObject, source)) is not null;

    public async Task<bool> AwaitMsgTargetGO(CancellationTokenSource? source) =>
        (msgTargetGO = msgTargetGO.OrNone() ?? await Search(GetMsgTargetSceneObject, source)) is not null;

    public async Task<bool> ShowFinger(Transform? finger, Transform? message, CancellationTokenSource? source)
    {
        if (pointingType == PointingType.Nothing)
        {
            tutorialFingerPanel.StopShowing();
            return true;
        }

        tutorialFingerPanel.Setup(
            finger, message, pointingType, DialogKey, msgOffset, fingerSize, fingerOffset, allowFlipDirection, arrowRotation);
        var showing = tutorialViewController.ShowPanel(TutorialView.FINGER_PANEL, true);
        if (WaitShowFinish)
        {
            sequence = new Sequence().Append(showing);
            await FrameTask.WaitWhile(() => sequence.IsActive, StopToken(source));
        }

        return true;
    }

    private async Task<SceneObject?> Search(Func<SceneObject?> find, CancellationTokenSource? source)
    {
        var found = find();
        while (found is null && waitForTarget)
        {
            await AwaitCheckTargetAgain(source);
            found = find();
        }

        if (found is null)
            Log.Error(Name + " ShowFingerStep : target not found ");
        return found;
    }

    private void Unblock()
    {
        blockingView.OrNone()?.DimBG(dim: false, blockUI: false);
        blockingView = null;
    }

    /// <summary>How to find an object of the scene.</summary>
    [Serializable]
    public class Target
    {
        public string path = "";

        /// <summary>Any part of the object's name. This also finds inactive objects.</summary>
        public string name = "";
    }
}
