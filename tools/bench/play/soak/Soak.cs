using Pemberlux.Tutorial;

/// <summary>A long sitting at the whole game, from a new save, that notes every error and hang. The seed decides all of it.</summary>
public sealed class Soak : IDisposable
{
    /// <summary>Careful play that gets to no new round, lesson step or scene in this time has met a hang.</summary>
    private const float PatienceSeconds = 120;

    /// <summary>A battle that lasts longer has no way out but the pause panel.</summary>
    private const int LongestBattle = 400;

    /// <summary>Distractions stop when progress does, or a restart would hide the hang.</summary>
    private const float WorrySeconds = 20;

    /// <summary>The game is most easily tripped as it changes state, so such a frame draws the distractions of this much time.</summary>
    private const double ChangeOfStateSeconds = 0.5;

    private const int FramesPerDrawing = 16;

    /// <summary>Mostly long frames, which get through the animations in few steps.</summary>
    private static readonly float[] FrameLengths = [HeadlessHost.FrameSeconds, 0.04f, 0.07f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];

    /// <summary>For each second of game time.</summary>
    private static readonly double[] DistractionRates = [0.02, 0.1, 0.1, 0.2, 0.5];

    private static readonly double[] CarelessShares = [0, 0, 0, 0.3, 1];

    private readonly int seed;
    private readonly Random random;
    private readonly PointerPlayer player;
    private readonly Distractions? distractions;
    private readonly DrawPass drawing = new();
    private (int Scene, int Round, string? Lesson) progress;
    private (int Battle, int Round) inspected;
    private float frameSeconds = Time.MaxDeltaTime;
    private float secondsWithoutProgress;
    private double distractionsPerSecond;
    private bool stateHasChanged;

    /// <param name="distracted">Adds stray touches, pauses, restarts, trips to the menu, resizes and changes of mode and speed.</param>
    public Soak(int seed, bool distracted = true)
    {
        (this.seed, random) = (seed, new Random(seed));
        Stage = new StagePlayer(HeadlessGame.Boot(seed: seed, lessons: true));
        player = new PointerPlayer(Stage, random.Next());
        if (distracted)
        {
            distractions = new Distractions(Stage, random.Next());
            player.WantsAbility = id => !Coverage.Abilities.Contains(id);
        }
    }

    public StagePlayer Stage { get; }
    public SoakCoverage Coverage { get; } = new();
    public List<SoakFailure> Failures { get; } = [];

    /// <summary>The paths that have been confirmed.</summary>
    public int Rounds { get; private set; }

    public int StageEntries { get; private set; }

    /// <summary>Raised for each failure while the screen still shows it.</summary>
    public event Action<SoakFailure>? Failed;

    /// <summary>Raised when a stage has been loaded.</summary>
    public event Action? StageEntered;

    private HeadlessHost Host => Stage.Host;

    /// <summary>Plays until the condition holds. A hang is left by entering the stage afresh.</summary>
    public void RunUntil(Func<bool> done)
    {
        while (!done())
        {
            PlayOneFrame();
            foreach (var error in Host.UnexpectedErrors.Distinct())
                Fail(isHang: false, error);
            Host.ClearLog();
        }
    }

    public void Dispose() => Stage.Dispose();

    private void PlayOneFrame()
    {
        if (distractions is not null && IsDistractionDue())
        {
            Coverage.Count(distractions.Strike());
        }
        else
        {
            Inspect();
            player.Act();
            Host.Step(1, frameSeconds);
            secondsWithoutProgress += frameSeconds;
        }

        if (Time.FrameCount % FramesPerDrawing == 0)
            Log.Guard(() => drawing.Run());
        NoteProgress();
    }

    private bool IsDistractionDue()
    {
        var seconds = frameSeconds * Time.Scale + (stateHasChanged ? ChangeOfStateSeconds : 0);
        stateHasChanged = false;
        return !player.IsHolding && secondsWithoutProgress < WorrySeconds && random.NextDouble() < distractionsPerSecond * seconds;
    }

    private void NoteProgress()
    {
        if (Stage.IsInStage)
        {
            var lesson = TutorialManager.Instance.RunningTutorial?.RunningStep?.GetStepName();
            var now = (Scene: Stage.Turns.Id, Round: Stage.Turns.roundIdx.Value, lesson);
            if (now.Scene != progress.Scene && StageManager.Instance.currentStage is not null)
                OnStageEntered();
            if (now != progress)
                (progress, secondsWithoutProgress) = (now, 0);
        }

        if (secondsWithoutProgress > PatienceSeconds)
            Escape($"nothing has happened for {PatienceSeconds} s");
        else if (progress.Round > LongestBattle)
            Escape($"the battle has not ended in {LongestBattle} rounds");
    }

    private void OnStageEntered()
    {
        StageEntries++;
        if (distractions is not null)
        {
            frameSeconds = Pick(FrameLengths);
            distractionsPerSecond = Pick(DistractionRates);
            player.Carelessness = Pick(CarelessShares);
        }

        Stage.Turns.gameState.Subscribe(OnStateChanged).AddTo(Stage.Turns);
        Coverage.Watch(Stage);
        StageEntered?.Invoke();
    }

    private void OnStateChanged(GameState state)
    {
        stateHasChanged = true;
        if (state == GameState.PlayerTurn)
            Rounds++;
    }

    private T Pick<T>(T[] options) => options[random.Next(options.Length)];

    private void Inspect()
    {
        if (!Stage.IsInBattle || inspected == (progress.Scene, progress.Round) || !Stage.BoardTakesTouches || Stage.Path.Count > 0)
            return;

        inspected = (progress.Scene, progress.Round);
        foreach (var fault in BoardInspection.FindFaults(Stage))
            Fail(isHang: false, fault);
    }

    private void Escape(string reason)
    {
        Fail(isHang: true, reason);
        (progress.Round, secondsWithoutProgress) = (0, 0);
        var stageId = Stage.Game.Save.stageProgressCollection.previousStageId!;
        if (StageManager.Instance.currentStage is not null)
            StageManager.Instance.ExitStage(victory: false, callEnterStage: false);
        Stage.Game.EnterStage(stageId);
    }

    private void Fail(bool isHang, string message)
    {
        var place = Stage.IsInStage
            ? $"{StageManager.Instance.currentStage?.id}, round {progress.Round}, {Stage.Turns.gameState.Value} {progress.Lesson}".TrimEnd()
            : Scenes.Active.Name;
        Failures.Add(new SoakFailure(isHang, seed, Rounds, place, message));
        Failed?.Invoke(Failures[^1]);
    }
}
