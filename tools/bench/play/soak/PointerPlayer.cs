using Pemberlux.Tutorial;

/// <summary>Plays the whole game with care, through the pointer alone, and finds its way on from any screen.</summary>
public sealed class PointerPlayer(StagePlayer stage, int seed)
{
    private const int WheelNotches = 6;

    private readonly Random random = new(seed);
    private readonly Pupil pupil = new(stage);
    private CarefulTactics tactics = new(seed);
    private (int Battle, int Round) plannedFor;
    private string? destination;

    /// <summary>Abilities to take whenever they are offered.</summary>
    public Predicate<string> WantsAbility { get; set; } = _ => false;

    /// <summary>The share of moves that are made without thought.</summary>
    public double Carelessness { get; set; }

    /// <summary>The pointer is down, in the middle of a drag that a lesson leads.</summary>
    public bool IsHolding => pupil.IsHolding;

    private HeadlessHost Host => stage.Host;

    /// <summary>Makes one gesture if the game is waiting for one, and does not wait for what follows.</summary>
    public void Act()
    {
        if (!SceneLoadingManager.sceneLoaded)
            destination = null;
        else if (Scenes.Active.Name == StageManager.MenuSceneName)
            ReachForStage(destination ??= ChooseDestination());
        else if (Scenes.Active.Name == StageManager.StageSceneName)
            ActInStage();
        else
            stage.TryClick(SceneObject.FindAny<TitleSceneUI>()?.tapToStartButton);
    }

    private void ActInStage()
    {
        if (AnswerPopup())
            return;

        if (TutorialManager.Instance.IsRunning || IsHolding)
            pupil.Act();
        else if (stage.IsInBattle && stage.BoardTakesTouches)
            TakeTurn();
        else if (!stage.TryClick(stage.MainPanel.tapToStartButton))
            ChooseAbility();
    }

    /// <summary>Closes what is to be read, and says no to every question.</summary>
    private bool AnswerPopup() => ViewManager.Instance.GetView<PopupView>()!.ViewPanels.Any(panel => panel.IsShowing && panel switch
    {
        BaseSubmitPanel question => stage.TryClick(question.cancelButton),
        SurveyPopup survey => stage.TryClick(survey.skipButton),
        _ => stage.TryClick(panel.closeButton) || panel.panelButtons.Any(stage.TryClick),
    });

    private void ChooseAbility()
    {
        var cards = SceneObject.FindAll<AbilitySelectButton>().Where(card => StagePlayer.CanPress(card.selectButton)).ToList();
        var options = cards.ConvertAll(card => GameConfigManager.Instance.abilityConfig[card.abilityId]!);
        var chosen = options.Find(option => WantsAbility(option.id)) ?? tactics.ChooseAbility(options);
        stage.TryClick(cards.Find(card => card.abilityId == chosen?.id)?.selectButton);
    }

    private void TakeTurn()
    {
        if (stage.Control is ActiveItemInputControl { selectedActiveItem: { } held })
        {
            stage.TryClick(StagePlayer.ButtonOf(held.activeItemConfig.id));
        }
        else if (stage.Path.Count > 0)
        {
            stage.TryClick(stage.MainPanel.cancelPathButton);
        }
        else
        {
            NoteRound();
            Make(random.NextDouble() < Carelessness ? AnyPath() : tactics.Decide());
        }
    }

    private PlannedPath? AnyPath() => PlannedPath.AllFor(stage.Player).MinBy(_ => random.Next());

    private void NoteRound()
    {
        var now = (Battle: stage.Turns.Id, Round: stage.Turns.roundIdx.Value);
        if (now.Battle != plannedFor.Battle)
            tactics = new CarefulTactics(random.Next());
        if (now != plannedFor)
            tactics.BeginRound();
        plannedFor = now;
    }

    private void Make(Move? move)
    {
        if (move is PlannedPath path)
        {
            stage.Confirm([.. path.Cells[1..]]);
        }
        else if (move is ItemUse use && stage.TryClick(StagePlayer.ButtonOf(use.ItemId)))
        {
            Host.Step(2);
            stage.Tap(use.Cells);
        }
    }

    /// <summary>The furthest stage that the menu offers, and any stage once all are open.</summary>
    private string ChooseDestination()
    {
        var campaign = StagePlayer.Campaign;
        var furthest = campaign.FindLast(stage.Game.Save.stageResultDataCollection.winCount.ContainsKey) ?? campaign[0];
        return furthest == campaign[^1] ? campaign[random.Next(campaign.Count)] : furthest;
    }

    private void ReachForStage(string stageId)
    {
        var row = SceneObject.FindAll<MenuWorldListItem>().FirstOrDefault(world => world.worldConfig?.stages_id.Contains(stageId) == true);
        if (row is null || row.itemTransform.IsTweening())
            return;

        var button = row.isExpand
            ? row.GetComponentsInChildren<WorldStageButton>().First(entry => entry.stageId == stageId).button
            : row.itemButton;
        if (!stage.TryClick(button))
            Host.Scroll(Screen.Size / 2, Math.Sign(button.RectTransform.ScreenCenter().Y - Screen.Height / 2f) * random.Next(WheelNotches));
    }
}
