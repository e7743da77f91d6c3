public partial class VisualEffectManager
{
    private const int WholeAreaMilliseconds = 100;
    private const int RingMilliseconds = 50;

    /// <summary>Creates the visuals of one effect result, together or in turn.</summary>
    public async Task GetCombinedEffectVfxTask(
        EffectConfig effectConfig, VfxQueueType queueType, List<Func<EffectPlayer?>> createEffectFuncList,
        CancellationToken cancellationToken)
    {
        // Lazy: an effect is created when it is reached.
        var effects = createEffectFuncList.Select(create => create()).OfType<EffectPlayer>();
        // Factories that give null drop out through OfType. The lazy query runs a factory each
        // time it is enumerated, so a case must enumerate it at most once.
        switch (queueType)
        {
            case VfxQueueType.Simultaneous:
                // ToArray creates all the effects before any wait. The first stop signal from any
                // of them ends the wait, and with no effects there is nothing to wait for.
                if (effects.Select(effect => effect.Stopped).ToArray() is [_, ..] stopSignals)
                    await stopSignals.Merge().NextAsync(cancellationToken);
                break;
            case VfxQueueType.Queued:
                // The loop asks for the next effect only after the current one signals its stop,
                // so they play one after another.
                foreach (var effect in effects)
                    await effect.Stopped.NextAsync(cancellationToken);
                break;
            case VfxQueueType.NotAwait:
                createEffectFuncList.ForEach(create => create());
                break;
            case VfxQueueType.HardCodeDelay:
                await CreateSpaced(createEffectFuncList, effectConfig.GetParameters<EffectVfxDelaySecondParameters>()?.delaySecond ?? 0);
                break;
        }
    }

    /// <summary>Lights the cells of an effect's area, in place of the last effect's.</summary>
    public async Task PlayEffectAreaIndicator(EffectResult effectResult)
    {
        // This must come before any lighting, because Light files its new indicators under the
        // same timing and they would be put out too.
        await StopVisualTasks(VisualEffectTaskTiming.AreaIndicator);
        var cells = effectResult.affectedPositions.Select(node => node.position);
        var centre = effectResult.refPosition;
        switch (effectResult.effectConfig.vfxAreaIndicatorType)
        {
            case VfxAreaIndicatorType.SameTime:
                await Light(cells, WholeAreaMilliseconds);
                break;
            case VfxAreaIndicatorType.InsideOut:
                await Light([centre], RingMilliseconds);
                // The centre is lit even if it is not an affected cell. With cells at distances 1,
                // 2 and 4, rings 1 and 2 follow and the gap at 3 ends the walk.
                await LightRings(RingsAround(centre, cells), first: 1, step: 1);
                break;
            case VfxAreaIndicatorType.OutsideIn:
                var rings = RingsAround(centre, cells);
                // Without cells the maximum is 0, so nothing is lit. Distances 1 and 2 light ring
                // 2, then ring 1, and leave the centre dark.
                await LightRings(rings, first: rings.Select(ring => ring.Key).DefaultIfEmpty().Max(), step: -1);
                break;
        }
    }

    private static ILookup<int, HexCoords> RingsAround(HexCoords centre, IEnumerable<HexCoords> cells) =>
        cells.ToLookup(cell => (int)HexCoords.Distance(centre, cell));

    private async Task CreateSpaced(List<Func<EffectPlayer?>> factories, float seconds)
    {
        foreach (var create in factories)
        {
            // The delay precedes the first effect too: at 0.2 seconds, three effects start after
            // about 200, 400 and 600 ms.
            await this.Delay((int)MathF.Round(seconds * 1000));
            create();
        }
    }

    /// <summary>Goes from ring to ring until it meets an empty one or the centre.</summary>
    private async Task LightRings(ILookup<int, HexCoords> rings, int first, int step)
    {
        for (var ring = first; ring > 0 && rings.Contains(ring); ring += step)
            await Light(rings[ring], RingMilliseconds);
    }

    private Task Light(IEnumerable<HexCoords> cells, int thenWaitMilliseconds)
    {
        foreach (var cell in cells)
        {
            var indicator = AddEffect(VisualEffectKeys.areaHighlight, cell);
            // Only a stop function is filed, so the cell stays lit past the delay below, until
            // StopVisualTasks runs for this timing.
            EnqueueVisualEffectTask(new VisualEffectTask(null, () => PutOut(indicator)), VisualEffectTaskTiming.AreaIndicator);
        }

        return this.Delay(thenWaitMilliseconds);
    }

    private static Task PutOut(EffectPlayer? indicator)
    {
        indicator.OrNone()?.Stop();
        return Task.CompletedTask;
    }
}
