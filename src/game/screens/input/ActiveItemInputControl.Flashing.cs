// Blinking the views of an item's targets.
public partial class ActiveItemInputControl
{
    private const int ShownMilliseconds = 200;
    private const int HiddenMilliseconds = 100;
    private const int StopPollMilliseconds = 100;

    private readonly List<SceneObject> flashingObject = [];

    /// <summary>The objects that are in the middle of a blink.</summary>
    private readonly List<SceneObject> flashingAwaitList = [];

    private bool haveFlashingPerformer;
    private bool allowToFlash = true;

    /// <summary>Ends any earlier blinking, then makes these views blink until <see cref="StopFlashing"/>.</summary>
    public async Task FlashTargetPerformers(List<GameboardEntityPerformer> performers)
    {
        await StopFlashing();
        foreach (var performer in performers)
        {
            haveFlashingPerformer = allowToFlash = true;
            FlashTarget(performer.SceneObject).Forget();
            flashingObject.Add(performer.SceneObject);
        }
    }

    /// <summary>Shows or hides the object for one beat, then starts the next beat.</summary>
    public async Task FlashTarget(SceneObject target)
    {
        if (!allowToFlash || !target.IsAlive())
        {
            return;
        }

        target.SetActive(!target.ActiveSelf);
        flashingAwaitList.Add(target);
        await this.Delay(target.ActiveSelf ? ShownMilliseconds : HiddenMilliseconds);
        flashingAwaitList.Remove(target);
        FlashTarget(target).Forget();
    }

    /// <summary>Lets every beat run out, then shows the objects again.</summary>
    public async Task StopFlashing()
    {
        if (!haveFlashingPerformer)
        {
            return;
        }

        allowToFlash = false;
        while (flashingAwaitList.Count > 0)
        {
            await this.Delay(StopPollMilliseconds);
        }

        flashingObject.ForEach(target => target.OrNone()?.SetActive(true));
        flashingObject.Clear();
        haveFlashingPerformer = false;
    }
}
