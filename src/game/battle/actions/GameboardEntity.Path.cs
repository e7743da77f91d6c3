// How the player's piece carries out one block of its path.
public partial class GameboardEntity
{
    /// <summary>Carries out a block of the player's path at once and queues everything it caused for presentation.</summary>
    public List<GameboardEntityActionResult> PerformCombineActions(CombinedGameBoardEntityActionParameters actionParameters)
    {
        GameboardActionResultManager.Instance.currentActingEntity = this;
        actionParameters.entity = this;
        var recorder = new ResultRecorder(this, embedded: false);
        switch (actionParameters.actionType)
        {
            case GameboardEntityActionType.PlayerJump:
                JumpChain(actionParameters, recorder);
                break;
            case GameboardEntityActionType.Move:
                // The inner call is embedded so that its recorder queues nothing. This recorder
                // then queues each result once and also returns it.
                CarryOut(actionParameters.combinedActionParamters[0], embedded: true).ForEach(recorder.Record);
                break;
        }

        GameboardEntityManager.Instance.AddPendingActionResults();
        return recorder.Results;
    }

    /// <summary>
    /// Call this just before the work to be judged, and SetActionResultIsGameEnding just after it.
    /// There is one captured value per piece, so a new capture replaces the last.
    /// </summary>
    public void CaptureGameStateIsGameEnded() => capturedGameStateIsGameEnded = GameTurnManager.Instance.gameEnded;

    /// <summary>Marks a result as the one that ended the game, if the game has ended since the last capture.</summary>
    public void SetActionResultIsGameEnding(GameboardEntityActionResultData resultData) =>
        resultData.isGameEnding |= GameTurnManager.Instance.gameEnded && !capturedGameStateIsGameEnded;

    private void JumpChain(CombinedGameBoardEntityActionParameters block, ResultRecorder recorder)
    {
        var steps = block.combinedActionParamters;
        // The piece goes to the end of the block at once: for steps A to B and B to C it moves
        // from A to C. While the steps run, use the step's own cells and not the piece's position
        // to tell where a leap is.
        gameboard.MoveEntity(steps[0].sourcePosition, steps[^1].position);
        var chain = new GameboardEntityJumpActionResultData(this, []);
        // Recorded while still empty, so that it is queued ahead of what the steps queue
        // themselves. Leap then fills the same object.
        recorder.Record(new(block, chain));

        foreach (var step in steps)
        {
            // Captured anew for each step. If the second of three steps ends the game, the chain
            // is marked then, and the third step cannot clear the mark because it is only ever
            // combined with "or".
            CaptureGameStateIsGameEnded();
            Leap(step, chain);
            SetActionResultIsGameEnding(chain);
            if (step.isLastHit)
            {
                TriggerComboSkill(step, recorder);
            }
        }
    }

    private void Leap(GameboardEntityActionParameters step, GameboardEntityJumpActionResultData chain)
    {
        step.entity = this;
        // Raised before any effect fires, so the start moments and the combo skill at the end of
        // the path both count this leap.
        PlayerStatManager.Instance.playerStat.combo.Value++;
        RecordPassedCells(step);

        Fire(StatusEffectActivateMoment.EveryJumpStart, step);
        Fire(StatusEffectActivateMoment.TargetJumpStart, step);
        // The pivot is examined only now, after the start effects, so an enemy they removed from
        // its cell is no longer attacked. The results are nested in the chain.
        chain.actionResults.AddRange(CarryOut(CreatePivotRequest(step), embedded: true));
        Fire(StatusEffectActivateMoment.EveryJumpEnd, step);
        Fire(StatusEffectActivateMoment.TargetJumpEnd, step);
        // Fires once per path, after the end moments of the last leap.
        if (step.isLastHit)
        {
            Fire(StatusEffectActivateMoment.PathCondition, step);
        }
    }

    private void RecordPassedCells(GameboardEntityActionParameters step)
    {
        var pass = new PlayerActionData(step.position, step.pivot, step.sourcePosition, isMove: false);
        foreach (var cell in gameboard.GetLineCoordsByTwoPoints(pass.from, pass.to))
        {
            // The flag is true for the cells where the leap starts and lands, and false for those
            // between. The piece must have its jump component.
            jump!.AddPathNode(cell, cell == pass.from || cell == pass.to, pass);
        }
    }

    /// <summary>A pivot with nothing to hit or collect counts as an obstacle, so the last step always gets its markers.</summary>
    private GameboardEntityActionParameters CreatePivotRequest(GameboardEntityActionParameters step)
    {
        // An enemy takes precedence, and a power-up counts only while it has uses left.
        var actionType = gameboard.GetNodeEntity(step.pivot) switch
        {
            { isEnemy: true } => GameboardEntityActionType.Attack,
            { powerup.data.useCount: >= 1 } => GameboardEntityActionType.ConsumePowerup,
            _ => GameboardEntityActionType.Obstacle,
        };
        // Linking the step as the source is what makes IsPlayerJumpAttack true for the resulting
        // attack.
        return new(actionType) { position = step.pivot, isLastHit = step.isLastHit, sourceAction = step };
    }

    /// <summary>Casts the most demanding combo skill that the chain has earned.</summary>
    private void TriggerComboSkill(GameboardEntityActionParameters step, ResultRecorder recorder)
    {
        var stats = PlayerStatManager.Instance.playerStat;
        var modifier = attributeSet.GetIntValue(AttributeKeys.Player.ComboSkillRequireComboModifier);
        var skills = (((CharacterConfig)entityConfig).comboEffectConfig?.comboBonusEffects ?? [])
            .OrderByDescending(skill => skill.comboRequired)
            .ToList();
        // The list runs from the highest requirement down, so the first match is the most
        // demanding skill. With requirements 5 and 10 and a modifier of -1, a combo of 9 gives
        // rank 0 and index 1, and a combo of 4 gives rank 1 and index 0.
        var rank = skills.FindIndex(skill => stats.combo.Value >= skill.comboRequired + modifier);
        // The rank is -1 when no requirement is met. A matched skill without an effect ends the
        // search; no lesser skill is tried.
        if (rank < 0 || skills[rank].effectConfig is not { } effectConfig)
        {
            return;
        }

        // A fresh capture, so the skill is marked as ending the game only if it did so itself and
        // not if the last leap already had.
        CaptureGameStateIsGameEnded();
        var effectResult = EffectManager.Instance.ExecuteEffect(effectConfig, this, step.position, step.GetDirection(), step);
        effectResult.extraResults.ForEach(extra => extra.SetTiming(VisualEffectTaskTiming.Default));

        var combo = new GameboardEntityPlayerComboActionResultData(effectResult, skills[rank].comboRequired, skills.Count - 1 - rank);
        recorder.Record(new(step, combo));
        if (combo.comboSkillIdx == 0)
        {
            stats.superUseCount++;
        }
        else
        {
            stats.superUltraUseCount++;
        }

        SetActionResultIsGameEnding(combo);
    }
}
