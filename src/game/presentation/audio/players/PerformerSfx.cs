/// <summary>Plays a sound for each listed action of the view on its object.</summary>
public class PerformerSfx : PlaySFX
{
    public PerformerSfxDict sfxDict = [];

    protected override void OnStart() => GetComponent<GameboardEntityPerformer>()?.OnAction.Subscribe(PlayFor).AddTo(this);

    private void PlayFor(GameboardEntityPerformerActionArgs action)
    {
        if (sfxDict.TryGetValue(action, out var setupName))
            Play(setupName, ignoreMissing: true);
    }
}

/// <summary>The name of a sound setup for each action of a view.</summary>
[Serializable]
public class PerformerSfxDict : SerializableDictionary<GameboardEntityPerformerActionArgs, string>;
