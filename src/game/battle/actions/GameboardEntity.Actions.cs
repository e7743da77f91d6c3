// How a piece carries out a single request. The private steps give back their results, and the caller either nests them
// in a result of its own or puts them on the pending list.
public partial class GameboardEntity
{
    /// <summary>Carries out a request at once and queues everything it caused for presentation.</summary>
    public List<GameboardEntityActionResult> PerformAction(GameboardEntityActionParameters actionParameters)
    {
        // The actor is registered before CarryOut because the whole request, including strikes
        // nested inside it, runs within that call.
        GameboardActionResultManager.Instance.currentActingEntity = this;
        var results = CarryOut(actionParameters, embedded: false);
        // One flush after the request is complete. Nested requests go through CarryOut and not
        // through this method, so they cannot flush halfway.
        GameboardEntityManager.Instance.AddPendingActionResults();
        return results;
    }

    /// <summary>Credits a collected power-up; it stays on the board until its collection has been shown.</summary>
    public void ConsumePowerup(GameboardEntity powerupEntity)
    {
        var config = (PowerupConfig)powerupEntity.entityConfig;
        var data = powerupEntity.powerup!.data;
        // A coin adds its own value and a lootbox always adds one: a coin with value 5 adds 5.
        // Other kinds give one paired active item, or nothing when no item is paired.
        if (config.powerupType is PowerupType.Coin or PowerupType.Lootbox)
        {
            InventoryManager.Instance.GetLootInventory().AddItem(config.id, config.powerupType == PowerupType.Coin ? data.value : 1);
        }
        else if (!string.IsNullOrEmpty(config.pairedActiveItemId))
        {
            GameboardActiveItemManager.Instance.CollectItem(config.pairedActiveItemId, 1);
        }

        // The piece stays on its cell, so this count is what stops a second collection in the same
        // path. Once it falls from 1 to 0, CreatePivotRequest treats a leap over the piece as an
        // obstacle.
        data.useCount--;
    }

    /// <summary>
    /// Returns the results in either mode. With embedded set they are not queued, so the caller
    /// must nest or record them itself or they are never shown. An action type without a case gives
    /// an empty list.
    /// </summary>
    private List<GameboardEntityActionResult> CarryOut(GameboardEntityActionParameters request, bool embedded)
    {
        // Requests built by AttackNeighbours and CreatePivotRequest carry no actor, so it is
        // filled in here before anything reads it.
        request.entity = this;
        var recorder = new ResultRecorder(this, embedded);
        switch (request.actionType)
        {
            case GameboardEntityActionType.Move:
                Move(request, recorder);
                break;
            // Goes straight to Strike, so an automatic attack on a neighbour fires none of the
            // attack moments that Attack fires.
            case GameboardEntityActionType.NearbyAttack:
                Strike(gameboard.GetNodeEntity(request.position), request, recorder);
                break;
            case GameboardEntityActionType.Attack:
                Attack(request, recorder);
                break;
            case GameboardEntityActionType.ConsumePowerup:
                Collect(request, recorder);
                RecordJumpMarkers(request, recorder);
                break;
            case GameboardEntityActionType.Obstacle:
                RecordJumpMarkers(request, recorder);
                break;
        }

        return recorder.Results;
    }

    private void Move(GameboardEntityActionParameters request, ResultRecorder recorder)
    {
        // The piece moves first, and the neighbours are then looked up around the cell it has
        // reached. Their attacks travel inside the move's result.
        gameboard.MoveEntity(request.sourcePosition, request.position);
        var attacks = isPlayer ? AttackNeighbours(request) : [];
        recorder.Record(new(request, new GameboardEntityMoveActionResultData(this, request.sourcePosition, request.position, attacks)));
    }

    /// <summary>
    /// With three adjacent enemies this makes three attacks, and only the first plays the attack
    /// animation. The closing ToList matters: the query is lazy, and enumerating it twice would
    /// strike twice.
    /// </summary>
    private List<GameboardEntityActionResult> AttackNeighbours(GameboardEntityActionParameters move) => gameboard
        .GetNeighbourCoords(move.position, 1, cell => gameboard.GetNodeEntity(cell) is { isEnemy: true })
        .Select((cell, index) => new GameboardEntityActionParameters(GameboardEntityActionType.NearbyAttack)
        {
            position = cell,
            playAttackAnim = index == 0,
            isLastHit = move.isLastHit,
            sourceAction = move,
        })
        .SelectMany(attack => CarryOut(attack, embedded: true))
        .ToList();

    private void Attack(GameboardEntityActionParameters request, ResultRecorder recorder)
    {
        // Both start moments fire before the target is looked up, so the strike meets whatever
        // stands on the cell once those effects have run.
        Fire(StatusEffectActivateMoment.TargetAttackStart, request);
        Fire(StatusEffectActivateMoment.EveryAttackStart, request);

        var target = gameboard.GetNodeEntity(request.position);
        var attack = Strike(target, request, recorder);

        // These markers are never nested, so what the status effects below record is played between them.
        if (request.isLastHit)
        {
            AddActionResult(new(request, new GameboardEntityJumpOnDamageActionResultData()));
        }

        // The end moments fire even if nothing was struck, in which case the attack passed to them
        // is null. The target was kept in a variable, so it is notified even if the strike took it
        // off its cell.
        Fire(StatusEffectActivateMoment.EveryAttackEnd, request, attack);
        Fire(StatusEffectActivateMoment.TargetAttackEnd, request, attack);
        target?.Fire(StatusEffectActivateMoment.BeingAttacked, request, attack);

        if (request.isLastHit)
        {
            AddActionResult(new(request, new GameboardEntityJumpEndActionResultData()));
            // Comes after the end marker. These results go through the recorder, so within a jump
            // they are nested in the chain, unlike the two markers.
            weapon!.PerformLastHitAction(request)?.ForEach(recorder.Record);
        }
    }

    /// <summary>
    /// Returns null and records nothing when the cell is empty or the weapon refuses the target.
    /// The actor needs a weapon only if there is a target.
    /// </summary>
    private GameboardEntityActionResult? Strike(GameboardEntity? target, GameboardEntityActionParameters request, ResultRecorder recorder)
    {
        if (target is null)
        {
            return null;
        }

        if (!weapon!.CanAttackTarget(target, request.position))
        {
            Log.Error($"{entityConfigId} {position} Can't attack target {target.entityConfigId} {target.position}");
            return null;
        }

        var options = new WeapoAttackParameters
        {
            allowCritical = !StageManager.Instance.currentStage!.disableCrit,
            combo = PlayerStatManager.Instance.playerStat.comboThisTurn.Value,
        };
        var attack = weapon.AttackTarget(request, target, options)!;
        // Read before this attack is recorded: with three entries in the list, the index is 3.
        attack.index = actionResults.Count;
        recorder.Record(attack);
        return attack;
    }

    private void Collect(GameboardEntityActionParameters request, ResultRecorder recorder)
    {
        // Checked again here, so a request for a cell without a power-up credits nothing and
        // leaves the collect count alone.
        if (gameboard.GetNodeEntity(request.position) is not { tag: GameboardEntityTag.Powerup } collected)
        {
            return;
        }

        ConsumePowerup(collected);
        recorder.Record(new(request, new GameboardEntityPowerupActionResultData { powerup = collected }));
        PlayerStatManager.Instance.playerStat.powerupCollectCount++;
    }

    /// <summary>The markers tell the view when to show the damage of the whole chain.</summary>
    private static void RecordJumpMarkers(GameboardEntityActionParameters request, ResultRecorder recorder)
    {
        // Damage first, then the end of the jump. They go through the recorder, so a jump that
        // ends on a power-up or obstacle has them nested in its chain, whereas Attack queues its
        // own directly.
        if (request.isLastHit)
        {
            recorder.Record(new(request, new GameboardEntityJumpOnDamageActionResultData()));
            recorder.Record(new(request, new GameboardEntityJumpEndActionResultData()));
        }
    }

    /// <summary>
    /// Activates effects on the piece it is called on: the attacker's own, or the victim's when
    /// called through the target. The attack is null for moments before the strike.
    /// </summary>
    private void Fire(
        StatusEffectActivateMoment moment, GameboardEntityActionParameters request, GameboardEntityActionResult? attack = null) =>
        statusEffectHandler.TryActivateSpecificMomentStatusEffects(moment, request, attack);

    /// <summary>Collects the results of one request; unless it is embedded in another, they become pending as well.</summary>
    private sealed class ResultRecorder(GameboardEntity actor, bool embedded)
    {
        public List<GameboardEntityActionResult> Results { get; } = [];

        public void Record(GameboardEntityActionResult result)
        {
            Results.Add(result);
            // An embedded result already travels inside its parent, so queueing it here as well
            // would present it twice.
            if (!embedded)
            {
                actor.AddActionResult(result);
            }
        }
    }
}
