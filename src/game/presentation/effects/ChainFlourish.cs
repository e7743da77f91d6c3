/// <summary>Marks each leap of the player's piece with a note and a trail, higher and larger the longer the chain.</summary>
public class ChainFlourish : Component
{
    public ComboSfxPlayer notes = null!;

    /// <summary>The effect template, which follows the piece.</summary>
    public SceneObject trail = null!;

    /// <summary>What each further leap adds to the scale of the trail.</summary>
    public float growth = 0.25f;

    public float largestScale = 3;

    protected override void OnStart() =>
        PlayerStatManager.Instance.playerStat.combo.GetDisplayReactiveProperty()?.Where(IsLeap).Subscribe(Play).AddTo(this);

    /// <summary>The count also rises while a path is only being drawn.</summary>
    private static bool IsLeap(int leaps) => leaps > 0 && GameTurnManager.Instance.gameState.Value == GameState.PlayerTurn;

    private void Play(int leaps)
    {
        notes.PlayComboSfx(leaps);
        var cell = GetComponent<GameboardEntityPerformer>()!.Entity.position;
        if (VisualEffectManager.Instance.AddEffect(trail.Name, cell, Transform) is not { } effect)
            return;

        effect.Transform.Position = Transform.Position;
        effect.Transform.LocalScale = new Vector3(Math.Min(1 + growth * (leaps - 1), largestScale));
    }
}
