/// <summary>Plays all the effects beneath it as one, giving them its own duration.</summary>
public class MultipleEffectPlayer : EffectPlayer
{
    /// <summary>Hands the data of a spawn on to every child.</summary>
    public bool duplicateDataToChild;

    protected readonly List<EffectPlayer> effectPlayers = [];

    private readonly CompositeDisposable childStopDispoables = [];
    private int stopCount;
    private bool childPlayed;

    /// <summary>Collects the children again.</summary>
    public void Reset()
    {
        disposables.Clear();
        effectPlayers.Clear();
        // The search returns this player too. Left in the list, it would make Stop call itself
        // without end.
        effectPlayers.AddRange(GetComponentsInChildren<EffectPlayer>(includeInactive: true).Where(player => player != this));
    }

    public override void Play()
    {
        base.Play();
        // The base only schedules PlayAfterDelay for a later frame, so this state is cleared
        // before the play starts any child.
        stopCount = 0;
        childPlayed = false;
        childStopDispoables.Clear();
    }

    public override void Stop()
    {
        base.Stop();
        // A child may signal its stop during this call, so OnChildStopped can end the group before
        // the loop is done.
        effectPlayers.ForEach(child => child.Stop());

        // The children's signals end only a group that has started them and has no duration.
        if (!childPlayed || effectDuration > 0)
            OnStop();
    }

    public override void SetData(EffectPlayerData data)
    {
        base.SetData(data);
        if (duplicateDataToChild)
            effectPlayers.ForEach(child => child.SetData(data));
    }

    public override void SetTarget(Transform target) => effectPlayers.ForEach(child => child.SetTarget(target));

    protected override void OnCreate()
    {
        base.OnCreate();
        Reset();
        effectPlayers.ForEach(child => child.autoPlay = false);
    }

    protected override void PlayAfterDelay()
    {
        base.PlayAfterDelay();
        for (var i = 0; i < effectPlayers.Count; i++)
            PlayChildEffect(effectPlayers[i], i);
        // A Stop during the delay finds this still false and completes the group itself, since no
        // child has been started that could signal.
        childPlayed = true;
    }

    protected override void OnStop()
    {
        base.OnStop();
        childStopDispoables.Clear();
    }

    protected virtual void PlayChildEffect(EffectPlayer child, int idx)
    {
        // Replaces the child's own duration, even with -1.
        child.effectDuration = effectDuration;
        CountStops(child);
        child.Play();
    }

    protected void CountStops(EffectPlayer child) => child.Stopped.Subscribe(OnChildStopped).AddTo(childStopDispoables);

    private void OnChildStopped(EffectPlayer child)
    {
        // With three children and no duration, the third signal ends the group. With a duration
        // above 0, signals are only counted and the base's timer ends it.
        if (++stopCount >= effectPlayers.Count && effectDuration <= 0)
            OnStop();
    }
}
