/// <summary>Everything that a player does to the game besides playing it well.</summary>
public sealed class Distractions
{
    private const float ButtonPatienceSeconds = 2;
    private const int MostDawdlingFrames = 100;
    private const int LongestFidget = 12;
    private const int LowestWindow = 480;
    private const int HighestWindow = 2160;
    private const float WidestAspect = 9f / 16;
    private const float NarrowestAspect = 9f / 21;

    private readonly StagePlayer stage;
    private readonly Random random;
    private readonly RandomTouches finger;
    private readonly (string Name, int Weight, Action Action)[] kinds;

    public Distractions(StagePlayer stage, int seed)
    {
        (this.stage, random, finger) = (stage, new Random(seed), new RandomTouches(stage, seed));
        kinds =
        [
            ("stray_touches", 30, Fidget),
            ("hammerings", 16, finger.Hammer),
            ("long_presses", 8, () => finger.HoldThrough(random.Next(3) == 0 ? Resize : Dawdle)),
            ("item_whims", 6, finger.UseAnyItem),
            ("speed_changes", 10, () => ClickInStage(() => stage.MainPanel.speedupSwitch.GetComponent<Button>())),
            ("mode_changes", 6, () => ClickInStage(() => SceneObject.FindAny<SwitchModeButton>()?.GetComponent<Button>())),
            ("resizes", 8, Resize),
            ("minimisings", 3, Minimise),
            ("pauses", 6, () => Pause(popups => [popups.pausePanel!.closeButton!])),
            ("restarts", 1, () => Pause(popups => [popups.pausePanel!.restartButton, Answer(popups.restartConfirmPanel!)])),
            ("menu_trips", 1, () => Pause(popups => [popups.pausePanel!.menuButton, Answer(popups.goMenuConfirmPanel!)])),
        ];
    }

    private HeadlessHost Host => stage.Host;

    /// <summary>Does one thing at random, and names its kind.</summary>
    public string Strike()
    {
        var draw = random.Next(kinds.Sum(kind => kind.Weight));
        var (name, _, action) = kinds.First(kind => (draw -= kind.Weight) < 0);
        action();
        return name;
    }

    private void Fidget()
    {
        for (var gestures = random.Next(LongestFidget); gestures >= 0; gestures--)
            finger.Fidget();
    }

    private void ClickInStage(Func<Button?> find)
    {
        if (stage.IsInBattle)
            stage.TryClick(find());
    }

    /// <summary>On its way to a size that can be played, the window passes through one that cannot.</summary>
    private void Resize()
    {
        Screen.Resize(random.Next(1 << random.Next(8)), random.Next(1 << random.Next(12)));
        Host.Step(random.Next(3));
        var height = random.Next(LowestWindow, HighestWindow);
        Screen.Resize((int)(height * MathEx.Lerp(NarrowestAspect, WidestAspect, random.NextSingle())), height);
        Host.Step();
    }

    private void Minimise()
    {
        Application.SetPaused(true);
        Dawdle();
        Application.SetPaused(false);
    }

    private Button Answer(BaseSubmitPanel question) => random.Next(4) == 0 ? question.cancelButton : question.submitButton;

    /// <summary>Opens the pause panel and presses these buttons in turn, for as long as the game offers them.</summary>
    private void Pause(Func<PopupView, Button[]> buttonsOf)
    {
        if (!stage.IsInBattle)
            return;

        foreach (var button in buttonsOf(ViewManager.Instance.GetView<PopupView>()!).Prepend(stage.MainPanel.restartGameButton))
        {
            var end = Time.UnscaledClock + ButtonPatienceSeconds;
            while (!stage.TryClick(button))
            {
                if (Time.UnscaledClock > end)
                    return;
                Host.Step(1, Time.MaxDeltaTime);
            }

            Dawdle();
        }
    }

    /// <summary>Mostly a moment, but now and then long enough for the battle to move on behind a popup.</summary>
    private void Dawdle() => Host.Step(random.Next(1 + random.Next(MostDawdlingFrames)), Time.MaxDeltaTime);
}
