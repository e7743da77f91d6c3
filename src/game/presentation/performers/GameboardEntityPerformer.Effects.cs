/*
 * Shows what an effect does on the board, then plays the results it caused. DOExecuteEffect adds
 * an optional throw animation and hands over to PlayEffectResultVFX, which awaits the area, the
 * visuals from PlanVisuals and the outcomes in that order. Chain lightning takes another path:
 * StartChainLightning starts the marking and queues a discharge, which plays the outcomes itself.
 * The two halves share a list of markers, so the discharge must wait for the marking. Outcomes
 * with a later timing, and combo skills, are deferred instead of played on the spot.
 */
using static VisualEffectManager;

// The visuals of an effect's result, and the results that follow from it.
public partial class GameboardEntityPerformer
{
    private const string ThrowAnimId = "ThrowShuriken";
    private const string ComboAnimPrefix = "Combo";
    private const int LightningChargeMilliseconds = 500;
    private const int ComboSkillMilliseconds = 250;

    public async Task DOExecuteEffect(GameboardEntityActionResultData resultData, bool isFollowUp = false)
    {
        var effectResult = ((GameboardEntityExecuteEffectActionResultData)resultData).effectResult;
        if (effectResult.effectConfig.playThrowAnimation)
        {
            // Visuals already running under the default timing finish first, so the throw does not
            // start over them.
            await Effects.ConfirmAllVisualTasksComplete(VisualEffectTaskTiming.Default);
            await TriggerAnimatorAsync(ThrowAnimId, waitPercentage: 1);
        }

        await PlayEffectResultVFX(effectResult, entity, isFollowUp);
    }

    /// <summary>Shows an effect's area, its visuals and then its outcomes. The waits end when the owner is removed.</summary>
    public async Task PlayEffectResultVFX(EffectResult effectResult, GameboardEntity? owner, bool isFollowUp = false)
    {
        var token = owner?.cancellationToken ?? DestroyToken;
        var config = effectResult.effectConfig;
        var isChain = config.vfxTargetType == VfxTargetType.ChainLightning;
        // The plan holds functions, so nothing appears on the board yet. For a chain it is empty,
        // because PlanVisuals has no case for that target type.
        var visuals = PlanVisuals(effectResult);
        if (isChain)
        {
            // Started before the area indicator and not awaited, so the bolts can leap while the
            // area is shown.
            StartChainLightning(effectResult, token);
        }

        await Effects.PlayEffectAreaIndicator(effectResult);
        await Effects.GetCombinedEffectVfxTask(config, config.vfxQueueType, visuals, token);
        // DischargeChain plays the outcomes of a chain; playing them here as well would show them
        // twice.
        if (!isChain)
        {
            await PlayEffectExtraResults(effectResult, isFollowUp);
        }
    }

    /// <summary>Plays together the outcomes that are due now, and puts off the others until their moment.</summary>
    public Task PlayEffectExtraResults(EffectResult effectResult, bool isFollowUp = false)
    {
        // These are awaited but never registered as running: a nested throw confirms the running tasks, and would wait for itself.
        List<Task> playbacks = [];
        foreach (var extra in effectResult.extraResults)
        {
            if (extra.results is not { Count: > 0 } results)
            {
                continue;
            }

            if (extra.timing == VisualEffectTaskTiming.Default)
            {
                playbacks.Add(PerformInternal(results, extra.async, isFollowUp));
            }
            else
            {
                // A deferred outcome drops the caller's isFollowUp. It counts as a follow-up just
                // when its timing is AfterIndividualAction.
                var followsAction = extra.timing == VisualEffectTaskTiming.AfterIndividualAction;
                Defer(extra.timing, () => PerformInternal(results, extra.async, followsAction));
            }
        }

        // With nothing due now the list is empty and the task is already complete.
        return Task.WhenAll(playbacks);
    }

    /// <summary>Puts the skill off until everything else that the path caused has been shown.</summary>
    public Task PlayComboSkillEffect(GameboardEntityPlayerComboActionResultData data)
    {
        Defer(VisualEffectTaskTiming.ComboSkill, () => PlayComboSkill(data));
        return Task.CompletedTask;
    }

    private static Quaternion RotationOf(HexCoords direction) =>
        MathEx.FromEuler(new Vector3(0, 0, HexCoords.DirectionToRotationInDegree(direction)));

    private async Task PlayComboSkill(GameboardEntityPlayerComboActionResultData data)
    {
        if (playerCharacter is { pauseForComboSkill: true, comboSkillPaused: var paused })
        {
            paused.Value = true;
            // Waits until other code sets the flag back to false. Values that are still true are
            // filtered out, so the assignment above cannot end the wait, while destruction of the
            // view does.
            await paused.Where(isPaused => !isPaused).NextAsync(DestroyToken);
        }

        await this.Delay(ComboSkillMilliseconds);
        // Index 0 takes the first label and any other index the second. The index also completes
        // the state name, so 1 plays "Combo1".
        AddLabel(data.comboSkillIdx == 0 ? VisualEffectKeys.comboSkill1Indicator : VisualEffectKeys.comboSkill2Indicator);
        await TriggerAnimatorAsync(ComboAnimPrefix + data.comboSkillIdx, waitPercentage: 1);
        await PlayEffectResultVFX(data.effectResult, entity);
    }

    /// <summary>One function for each visual of an effect, which creates it when its turn comes.</summary>
    private List<Func<EffectPlayer?>> PlanVisuals(EffectResult result)
    {
        var key = result.effectConfig.vfxId;
        Func<EffectPlayer?> OnCell(GameboardNode node) => () => Effects.AddEffect(key, node.position, result.effectDirection);
        // Start and target are the same cell here, and the size travels with them. Thrown runs
        // from the source to the target and leaves the size at 0.
        Func<EffectPlayer?> Sized(HexCoords cell) =>
            () => Effects.AddEffect(key, Span(cell, cell, result.effectDirection, (int)result.size));
        Func<EffectPlayer?> Thrown(GameboardNode node) =>
            () => Effects.AddEffect(key, Span(result.source.position, node.position, result.effectDirection));

        // An empty target list gives an empty plan, also for FirstTarget, since Take(1) accepts a
        // list with nothing in it.
        return result.effectConfig.vfxTargetType switch
        {
            VfxTargetType.Self => [Sized(result.source.position)],
            VfxTargetType.IndividualTarget => result.tarPositions.ConvertAll(OnCell),
            VfxTargetType.SelfToIndividualTarget => result.tarPositions.ConvertAll(Thrown),
            VfxTargetType.FirstTarget => [.. result.tarPositions.Take(1).Select(OnCell)],
            VfxTargetType.RefPosition => [Sized(result.refPosition)],
            VfxTargetType.AffectedPosition => result.affectedPositions.ConvertAll(OnCell),
            _ => [],
        };
    }

    private EffectPlayerData Span(HexCoords from, HexCoords to, HexCoords direction, int size = 0) =>
        new() { startPos = WorldPosition(from), targetPos = WorldPosition(to), staticRotation = RotationOf(direction), size = size };

    private EffectPlayerData At(HexCoords cell) => new() { startPos = WorldPosition(cell), targetPos = WorldPosition(cell) };

    /// <summary>The lightning leaps from target to target at once, and discharges when the path has ended.</summary>
    private void StartChainLightning(EffectResult result, CancellationToken token)
    {
        List<EffectPlayer> markers = [];
        // Registering the marking under the ChainLightning timing is what lets DischargeChain wait
        // for it. The discharge is queued under another timing, so it does not wait for itself.
        Effects.AddRunningVisualEffectTask(MarkChain(result, markers), VisualEffectTaskTiming.ChainLightning);
        Effects.EnqueueVisualEffectTask(
            new VisualEffectTask(() => DischargeChain(result, markers, token), VisualEffectTaskQueueMode.Simultaneous),
            VisualEffectTaskTiming.PlayerJumpEnded);
    }

    private async Task MarkChain(EffectResult result, List<EffectPlayer> markers)
    {
        var links = result.tarPositions.ConvertAll(node => node.position);
        for (var i = 0; i < links.Count; i++)
        {
            if (i > 0)
            {
                // Each bolt is awaited before its target is marked. Three targets give marker 0,
                // bolt 0 to 1, marker 1, bolt 1 to 2, marker 2, and then the charge. The bolt
                // count is at least 1 here, because a second target exists.
                await PlayBolt(result.effectConfig.vfxId, links[i - 1], links[i], boltCount: links.Count - 1);
            }

            if (Effects.AddEffect(VisualEffectKeys.lightningMarker, At(links[i])) is { } marker)
            {
                marker.SceneObject.Name = $"lightningMarker{i}";
                markers.Add(marker);
            }
        }

        if (links.Count > 0)
        {
            await this.Delay(LightningChargeMilliseconds);
        }
    }

    /// <summary>The bolts of a chain share the duration of their template.</summary>
    private async Task PlayBolt(string key, HexCoords from, HexCoords to, int boltCount)
    {
        if (Effects.AddEffect(key, Span(from, to, to - from)) is not { } bolt)
        {
            return;
        }

        // With three targets there are two bolts, and each lasts half of the template's duration.
        bolt.effectDuration /= boltCount;
        // The next bolt starts only when this one has stopped, which keeps the leaps in order.
        await bolt.Stopped.NextAsync();
    }

    private async Task DischargeChain(EffectResult result, List<EffectPlayer> markers, CancellationToken token)
    {
        // MarkChain may still be adding markers. Stopping them before it is done would miss those
        // that come later.
        await Effects.ConfirmAllVisualTasksComplete(VisualEffectTaskTiming.ChainLightning);
        markers.ForEach(marker => marker.Stop());
        await Task.WhenAll(result.tarPositions.Select(
            node => Effects.AddEffectTask(VisualEffectKeys.lightningExplosion, At(node.position), token)));
        // The outcomes wait for all the explosions, and are not played as follow-ups.
        await PlayEffectExtraResults(result);
    }
}
