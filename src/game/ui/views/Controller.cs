/*
 * Ties a frame subscription to the Active flag: setting it to true starts the ticking, and setting
 * it to false or disposing ends it. Initialize leaves the flag off, StartView turns it on, and
 * destruction goes through Dispose.
 */
namespace Pemberlux.UI;

/// <summary>Screen logic that ticks once a frame while it is active.</summary>
public class Controller : Component, IController, IDisposable
{
    private bool active;
    private IDisposable? disposable;

    public virtual bool Active
    {
        get => active;
        set
        {
            // Without this check, a second true would overwrite the running subscription, which
            // would tick on with no reference left to end it.
            if (value == active)
                return;

            active = value;
            if (value)
                disposable = FrameStreams.EveryUpdate().Subscribe(_ => Tick());
            else
                StopTicking();
        }
    }

    public virtual void Initialize() => Active = false;

    public virtual void StartView() => Active = true;

    public virtual void Tick() { }

    public virtual void Dispose() => StopTicking();

    protected override void OnDestroy() => Dispose();

    private void StopTicking()
    {
        disposable?.Dispose();
        disposable = null;
    }
}
