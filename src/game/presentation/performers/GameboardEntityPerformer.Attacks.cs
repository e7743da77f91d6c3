// Results in which a piece strikes another.
public partial class GameboardEntityPerformer
{
    private const int ShortestThrow = 2;
    private const float ThrowSeconds = 0.25f;

    private static readonly Vector3 ThrowSpin = new(0, 0, 720);
    private static readonly TimeSpan StrikeTimeLimit = TimeSpan.FromSeconds(2);

    /// <summary>Plays an attack; without <paramref name="applyDamage"/> the caller shows the loss.</summary>
    public Task DoAttack(GameboardEntityPerformer target, GameboardEntityAttackActionResultData data, bool applyDamage)
    {
        Announce(GameboardEntityPerformActionType.Attack);
        if (data.playAttackAnim)
        {
            TriggerAttack();
        }

        // A weapon of range 2 or more flies to the target if the view has a ranged weapon object.
        // Range 1, no weapon or no such object falls back to a strike.
        return entity.weapon is { range: >= ShortestThrow } && rangeWeapon is not null
            ? Throw(rangeWeapon.Transform, target, data, applyDamage)
            : Strike(target, data, applyDamage);
    }

    /// <summary>
    /// Replays the reflection as an ordinary attack by the piece that reflects it. The result is
    /// null when that piece has no view, so a caller must check before awaiting.
    /// </summary>
    private static Task? PlayReflection(
        GameboardEntityActionParameters? parameters, GameboardEntityReflectAttackActionResultData reflection)
    {
        var attack = new GameboardEntityAttackActionResultData
        {
            target = reflection.target,
            takeDamageArgs = reflection.takeDamageArgs,
            fromPlayerExp = reflection.fromPlayerExp,
            toPlayerExp = reflection.toPlayerExp,
            playAttackAnim = parameters is { playAttackAnim: true },
        };
        return reflection.reflectSource.GetPerformer()?.PerformActionResult(new GameboardEntityActionResult(parameters, attack));
    }

    private async Task PlayAttack(GameboardEntityActionParameters? parameters, GameboardEntityAttackActionResultData attack)
    {
        if (FindView(attack.target) is not { } target)
        {
            return;
        }

        // The loss is shown once: inside DoAttack, or by the branch below when it is delayed. The
        // delayed call also passes a timing of its own for a player's jump.
        await DoAttack(target, attack, applyDamage: !attack.isDelayApplyDamage);
        if (attack.isDelayApplyDamage)
        {
            var isJump = parameters?.sourceAction?.actionType == GameboardEntityActionType.PlayerJump;
            await target.ShowDamage(attack, isJump ? VisualEffectTaskTiming.PlayerJumpOnDamage : VisualEffectTaskTiming.Default);
        }

        foreach (var multiplier in attack.multiplerData ?? [])
        {
            // A multiplier without an indicator gets no label, yet is still published to the
            // subscribers.
            if (Effects.damageModifierIndicatorLookup.TryGetValue(multiplier.name, out var indicator))
            {
                target.AddLabel(indicator.Name);
            }

            OnDamageMultipler.OnNext(multiplier);
        }
    }

    private Task ShowDamage(
        GameboardEntityAttackActionResultDataBase data, VisualEffectTaskTiming timing = VisualEffectTaskTiming.Default) =>
        DoDamaged(data.takeDamageArgs, data.spurtBlood, data.critical, timing);

    private async Task Throw(
        Transform missile, GameboardEntityPerformer target, GameboardEntityAttackActionResultData data, bool applyDamage)
    {
        missile.LocalPosition = Vector3.Zero;
        missile.LocalRotation = Quaternion.Identity;
        // The spin is not awaited. It lasts as long as the flight, so the missile makes two full
        // turns (720 degrees) on its way.
        missile.TweenLocalRotation(ThrowSpin, ThrowSeconds, RotationMode.Additive);
        await PlayTween(missile.TweenPosition(target.Transform.Position, ThrowSeconds));
        if (applyDamage)
        {
            await target.ShowDamage(data);
        }

        missile.TweenLocalRotation(-ThrowSpin, ThrowSeconds, RotationMode.Additive);
        // The way out aims at a world position, but the way back ends at the local origin, so the
        // missile returns to its holder even if that has moved meanwhile.
        await PlayTween(missile.TweenLocalPosition(Vector3.Zero, ThrowSeconds));
        // Any rest of the return spin must end before the rotation is reset, or it would turn the
        // weapon again.
        missile.KillTweens();
        missile.LocalRotation = Quaternion.Identity;
    }

    private async Task Strike(GameboardEntityPerformer target, GameboardEntityAttackActionResultData data, bool applyDamage)
    {
        if (applyDamage)
        {
            var clip = weaponAnimator?.GetComponent<AnimatorStateMachineBehaviourListener>();
            // There is a blow to wait for only if an attack clip was started and a listener can
            // report it. The player's strikes, and those without a clip, show the loss at once.
            if (data.playAttackAnim && !entity.isPlayer && clip is not null)
            {
                await WaitForBlow(clip);
            }

            await target.ShowDamage(data);
        }

        // The flinch needs a real loss: 5 to 3 plays it, 5 to 5 does not. It is registered as
        // running rather than awaited, so the attack can end before it.
        if (data.fromHp > data.toHp)
        {
            RegisterRunning(target.DoHitted(showHittedVfx: true));
        }
    }

    /// <summary>Waits for the clip event that marks the blow. The damage must be shown even if that never comes.</summary>
    private async Task WaitForBlow(AnimatorStateMachineBehaviourListener clip)
    {
        // The clip event yields true and the timer false, and whichever comes first decides. After
        // two seconds without an event the wait ends with a warning, and Strike goes on to the
        // damage.
        var blow = clip.OnClipEventTrigger.Select(_ => true);
        var timeOut = FrameStreams.Timer(StrikeTimeLimit).Select(_ => false);
        try
        {
            if (!await blow.Merge(timeOut).NextAsync(CancellationToken))
            {
                Log.Warning($"The attack of {entity.entityConfigId} raised no clip event");
            }
        }
        catch (OperationCanceledException)
        {
            // The cancellation is swallowed so that Strike can still show the damage. This wait
            // takes DestroyToken because the other token may be the one that has just been
            // cancelled.
            await FrameTask.NextFrame(DestroyToken);
            Log.Info($"{entity.entityConfigId} left the board in the middle of its attack");
        }
    }
}
