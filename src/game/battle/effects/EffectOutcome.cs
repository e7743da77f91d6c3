/// <summary>What one cast of an effect does to each of its targets.</summary>
/// <remarks>Hits and pushes are played as extras of the effect's result; everything else is recorded on the caster.</remarks>
internal sealed class EffectOutcome(Effect effect, EffectResult result, GameboardEntityActionParameters? request)
{
    /// <summary>The key of the amount, for healing as well as for damage.</summary>
    private const string AmountKey = "damage";

    private static Gameboard Board => EffectManager.Instance.gameboard;

    private EffectConfig Config => effect.effectConfig;

    private GameboardEntity Source => result.source;

    /// <summary>
    /// Decides two things: whether an unoccupied cell is handled at all, and whether a spawn or
    /// revival is recorded under the caster instead of the piece on the cell.
    /// </summary>
    private bool TargetsEmptyCells => Config.targetType.IsATypeOf(EffectTargetingType.Empty);

    /// <summary>
    /// EffectManager runs this for the targets in list order and the model changes at once, so a
    /// later target meets the board as the earlier ones left it: a push can land on a cell that the
    /// previous push vacated.
    /// </summary>
    public void ApplyTo(GameboardNode node)
    {
        var target = node.entity.Value;
        if (target is null && !TargetsEmptyCells)
        {
            return;
        }

        // Spawning and nested effects are tested first because they also work on a cell without a
        // piece; the other kinds need a target and leave an empty cell alone.
        if (Config.effectType == EffectType.SpawnEntity)
        {
            Spawn(target);
        }
        else if (Config.effectType == EffectType.ExecuteAnotherEffect)
        {
            ExecuteAnotherEffect(node.position);
        }
        else if (target is not null)
        {
            ApplyTo(target);
        }
    }

    /// <summary>Applies an effect aimed from one cell to another; only a teleport does anything that way.</summary>
    public void ApplyBetween(GameboardNode from, GameboardNode to)
    {
        // An occupied destination or an empty start leaves the board as it is and adds no extra;
        // the caller still returns its result.
        if (Config.effectType == EffectType.TeleportToTargetPosition && to.isEmpty && from.entity.Value is { } target)
        {
            Board.MoveEntity(from.position, to.position);
            var teleport = new GameboardEntityTeleportActionResultData(target, from.position, to.position, showLandingVfx: false);
            AddExtra(awaited: false, ResultFor(target, teleport));
        }
    }

    private void ApplyTo(GameboardEntity target)
    {
        // Kinds not listed here, such as TeleportToTargetPosition, do nothing to a single target.
        switch (Config.effectType)
        {
            case EffectType.DealDamage:
                DealDamage(target);
                break;
            case EffectType.ApplyStatusEffect:
                ApplyStatusEffect(target);
                break;
            case EffectType.TeleportWithRandom:
                TeleportAtRandom(target);
                break;
            case EffectType.Heal:
                // The amount is not scaled by the caster's attack, and its fraction is cut off:
                // 7.9 heals 7.
                Source.AddActionResult(ResultFor(target, target.HealAndReport(effect.GetAttributeIntValue(AmountKey))));
                break;
            case EffectType.ShockWave:
                Push(target);
                break;
            case EffectType.Revival:
                Revive(target);
                break;
            case EffectType.Magnet:
                Attract(target);
                break;
        }
    }

    private void DealDamage(GameboardEntity target)
    {
        // A caster without an attack number counts as having 0, which then goes into the record's
        // scaling.
        var attack = Source.attributeSet.FindNumber(AttributeKeys.Entity.Attack) ?? 0;
        var damage = (int)effect.GetScaledAttributeValue(AmountKey, attack);
        var hit = new GameboardEntityActionParameters(GameboardEntityActionType.Effect, target);
        var damaged = new GameboardEntityOnDamagedActionResultData { target = target, injured = target };
        if (Source.weapon is { } weapon)
        {
            // The weapon takes the scaled amount as its input and replaces it, and also sets the
            // critical flag; without a weapon the truncated amount is dealt as it is.
            damage = weapon.CalculateDamage(damage, hit, target, new WeapoAttackParameters(), [], out damaged.critical);
        }

        damaged.takeDamageArgs = target.attackable.TakeDamage(Source, damage);
        // The hit comes before the damage in the group, and both share one request that names the
        // target.
        AddExtra(awaited: false, new(hit, new GameboardEntityOnHitActionResultData { injured = target }), new(hit, damaged));
    }

    private void ApplyStatusEffect(GameboardEntity target)
    {
        if (StatusEffect.Create(effect.Parameters<EffectApplyStatusParameters>().statusEffectId, Source) is not { } statusEffect)
        {
            return;
        }

        // The numbers are handed over before the handler receives the status effect, so whatever
        // it does while adding already works with them.
        statusEffect.Inherit(effect.attributeSet);
        if (target.statusEffectHandler.AddStatusEffect(statusEffect) == GameboardEntityStatusEffectHandler.ApplyType.NotApply)
        {
            Log.Info($"Status Effect {statusEffect.stackingId} feedback not to apply");
            return;
        }

        AddExtra(awaited: true, statusEffect.CreateAssignResult(target));
    }

    private void TeleportAtRandom(GameboardEntity target)
    {
        // Kept before the move, because the result needs the old cell after the piece has left it.
        var from = target.position;
        var cells = Board.GetEmptyNodes(from, effect.GetAttributeIntValue(AttributeKeys.Effect.Common.Radius));
        if (cells.Count == 0)
        {
            Log.Info("No Empty Node Allowed to Teleport.");
            return;
        }

        var to = cells[EngineRandom.Range(0, cells.Count)];
        Board.MoveEntity(from, to);
        Source.AddActionResult(ResultFor(target, new GameboardEntityTeleportActionResultData(target, from, to, showLandingVfx: true)));
    }

    private void Push(GameboardEntity target)
    {
        var from = target.position;
        // The push runs away from the reference cell: with a radius of 2, a piece one step from it
        // lands three steps away. Only the landing cell has to be empty; pieces in between do not
        // stop the push.
        var to = from + (from - result.refPosition).normalized * effect.Parameters<EffectRadiusParameters>().radius;
        if (Board.IsNodeEmpty(to))
        {
            Board.MoveEntity(from, to);
            AddExtra(awaited: false, ResultFor(target, new GameboardEntityShockwaveActionResultData(target, from, to)));
        }
    }

    private void Spawn(GameboardEntity? target) => RecordForPresentation(target, new GameboardEntitySpawnEntityActionResultData
    {
        spawnEntityId = effect.Parameters<EffectSpawnEntityParameters>().entityId,
        targetPositions = result.tarPositions.ConvertAll(node => node.position),
    });

    /// <summary>
    /// The amount is fixed at the cast, and PresentedOutcomes.Revive restores it later. Halves
    /// round to the even number: 0.5 of 25 hit points gives 12.
    /// </summary>
    private void Revive(GameboardEntity target) => RecordForPresentation(target, new GameboardEntityRevivalActionResultData
    {
        target = target,
        recoverHp = (int)MathF.Round(effect.Parameters<EffectValueParameters>().value * target.attackable.maxhp.Value),
    });

    /// <summary>The caster collects the power-up as it would by a jump, and that records the result.</summary>
    private void Attract(GameboardEntity target)
    {
        // A used-up power-up can stay on the board until its removal is presented, so it must not
        // be collected again.
        if (target.powerup is { data.useCount: < 1 })
        {
            return;
        }

        Log.Info(target.name);
        Source.PerformAction(new(GameboardEntityActionType.ConsumePowerup) { position = target.position });
    }

    private void ExecuteAnotherEffect(HexCoords cell)
    {
        if (GameConfigManager.Instance.effectConfig[effect.Parameters<EffectExecuteAnotherEffectsParameters>().effectId] is not { } config)
        {
            return;
        }

        // Each crossing then sends rays only along the ways the path passed through it. The lookup
        // by cell throws unless the cell is a crossing of the same request, which the
        // PassedCrossPoint area guarantees.
        var followsCrossing = Config.areaType == EffectTargetingAreaType.PassedCrossPoint
            && config.areaType == EffectTargetingAreaType.CrossUltra;
        var directions = followsCrossing
            ? EffectArea.Crossings(request).First(joint => joint.position == cell).GetPassedDirections(includeReverseDirection: true)
            : result.pathDirections;
        var other = new Effect(config, effect.attributeSet);
        // The caster is also the owner, so a nested area of the Self kind is built around the
        // caster and not around this cell. No single direction is passed on, so a nested line
        // shrinks to its centre.
        var nested = EffectManager.Instance.ExecuteEffect(other, Source, Source, cell, directions, request);
        AddExtra(awaited: true, new GameboardEntityActionResult(request, new GameboardEntityExecuteEffectActionResultData(nested)));
    }

    /// <summary>Records an outcome that changes the model only when it is presented.</summary>
    private void RecordForPresentation(GameboardEntity? target, GameboardEntityActionResultData data) =>
        Source.AddActionResult(ResultFor(TargetsEmptyCells ? Source : target!, data));

    /// <summary>
    /// Each call forms a group of its own, played at the moment that the effect's record names.
    /// </summary>
    private void AddExtra(bool awaited, params GameboardEntityActionResult[] results) => result.extraResults.Add(
        new EffectResult.EffectExtraResultData().SetTiming(Config.vfxTaskTiming).SetAsync(awaited).AddResults(results));

    private static GameboardEntityActionResult ResultFor(GameboardEntity entity, GameboardEntityActionResultData data) =>
        new(new GameboardEntityActionParameters(GameboardEntityActionType.Effect, entity), data);
}
