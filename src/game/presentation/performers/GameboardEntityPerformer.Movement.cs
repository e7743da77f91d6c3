// Results that take a piece to another cell.
public partial class GameboardEntityPerformer
{
    private const float StepSeconds = 0.5f;
    private const float TeleportSeconds = 0.01f;
    private const int ComboCountMilliseconds = 500;
    private const int DashPollMilliseconds = 100;
    private const int MaxDashPolls = 1000;

    /// <summary>A pushed piece overshoots its cell, swings back and settles.</summary>
    private static readonly (float Overshoot, float Seconds)[] PushBounces = [(0.125f, 0.15625f), (-0.0625f, 0.09375f), (0, 0.03125f)];

    /// <summary>Starts the dash of a jump, without waiting for it.</summary>
    public Task DoDash(HexCoords to)
    {
        Announce(GameboardEntityPerformActionType.JumpEnemy);
        // The landing hangs on the tween's completion because the method returns at once. PlayJump
        // polls the tween to learn when the dash is over.
        Transform.TweenPosition(WorldPosition(to), VisualParametersManager.Instance.PlayerJumpSecond).OnComplete(DoStepLanding);
        return Task.CompletedTask;
    }

    /// <summary>Raises the combo count on show.</summary>
    public void OnPlayerCombo(int combo) => PlayerStatManager.Instance.playerStat.combo.GetDisplayReactiveProperty()?.Value += combo;

    private async Task PlayJump(GameboardEntityActionParameters parameters, GameboardEntityJumpActionResultData jump, bool isFollowUp)
    {
        playerCharacter?.ShowDashTrail(true);
        // This await does not last as long as the dash, so the nested results start while the
        // piece is still in flight.
        await DoDash(parameters.position);
        await PlayNested(jump.actionResults, isFollowUp);

        // Parameters that are not combined count as one jump. An empty combination gives 0, which
        // is raised to 1 below, since CountJumps divides by the count.
        var jumpCount = (parameters as CombinedGameBoardEntityActionParameters)?.combinedActionParamters.Count ?? 1;
        CountJumps(Math.Max(jumpCount, 1)).Forget();
        // Polls every 100 milliseconds until no tween runs on the transform. The cap of 1000
        // polls, about 100 seconds, keeps a tween that does not end from blocking the playback.
        for (var poll = 0; Transform.IsTweening() && poll < MaxDashPolls; poll++)
        {
            await this.Delay(DashPollMilliseconds);
        }
    }

    /// <summary>Jumps in one direction make a single dash, but are counted one by one.</summary>
    private async Task CountJumps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            OnPlayerCombo(1);
            // The division is between integers: three jumps wait 166 milliseconds each, 498 in
            // all, so the counting takes about half a second however many there are.
            await this.Delay(ComboCountMilliseconds / count);
        }
    }

    private async Task PlayMove(GameboardEntityActionParameters? parameters, GameboardEntityMoveActionResultData move, bool isFollowUp)
    {
        playerCharacter?.ShowDashTrail(false);
        await PlayTween(Transform.TweenPosition(WorldPosition(move.to), StepSeconds));
        // A boss part that takes its rotation from the previous part turns after its step, and
        // before the attacks that follow. Without parameters there is no direction, so it keeps
        // its look.
        if (entity is { IsBoss: true, enemyConfig.bossConfig.customRotationType: BossRotationType.PreviousPart }
            && directionSwitch is not null && parameters is not null)
        {
            SwitchVisual(directionSwitch, parameters.directionIndex);
        }

        await PlayNested(move.attackResults, isFollowUp);
    }

    private async Task PlayTeleport(GameboardEntityTeleportActionResultData teleport, bool isFollowUp)
    {
        // The teleported piece need not be the one whose view plays this. If it has no view, the
        // landing visual and the nested results still play.
        if (teleport.entity.GetPerformer() is { } moved)
        {
            await PlayTween(moved.Transform.TweenPosition(WorldPosition(teleport.to), TeleportSeconds));
        }

        if (teleport.showLandingVfx)
        {
            Effects.AddEffect(VisualEffectManager.VisualEffectKeys.teleport, teleport.to);
        }

        await PlayNested(teleport.attackResults, isFollowUp);
    }

    private async Task PlayPush(GameboardEntityShockwaveActionResultData push)
    {
        if (push.entity.GetPerformer() is not { } pushed)
        {
            return;
        }

        var end = WorldPosition(push.to);
        // The unit direction makes the overshoot a fixed distance, however far the push goes.
        var direction = (end - WorldPosition(push.from)).Normalized();
        foreach (var (overshoot, seconds) in PushBounces)
        {
            // A push to the right that ends at x = 1 goes to 1.125, back to 0.9375 and then to 1,
            // in about 0.28 seconds. The last overshoot is 0, so the piece rests exactly on its
            // cell.
            await PlayTween(pushed.Transform.TweenPosition(end + direction * overshoot, seconds));
        }
    }
}
