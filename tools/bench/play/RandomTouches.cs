using static StagePlayer;

/// <summary>A restless finger: it clicks and drags anywhere, at any moment, in whatever scene it finds itself.</summary>
public sealed class RandomTouches(StagePlayer stage, int seed)
{
    /// <summary>Long frames get through the animations in few steps.</summary>
    private const float FrameSeconds = 0.1f;

    private const int TriesToMoveOn = 400;
    private const int LongestHammering = 16;

    private readonly Random random = new(seed);

    private HeadlessHost Host => stage.Host;

    private bool IsInBattle => stage.IsInBattle;

    public void Fidget()
    {
        Action gesture = random.Next(12) switch
        {
            0 or 1 => () => Host.Click(AnyPoint()),
            2 or 3 or 4 => ClickAnyButton,
            5 => () => Host.Drag(AnyPoint(), AnyPoint(), AnyPoint()),
            6 => HoldAndLoseFocus,
            7 when IsInBattle => () => Host.Drag(PointOf(stage.Player.position), AnyOfferedPoint(), AnyPoint()),
            8 when IsInBattle => () => Host.Click(AnyOfferedPoint()),
            _ => PlayOn,
        };
        gesture();
        Host.Step(random.Next(2) * random.Next(10), FrameSeconds);
    }

    /// <summary>Clicks faster than any panel can open or close: on one spot again and again, and on whatever appears meanwhile.</summary>
    public void Hammer()
    {
        var point = AnyButtonPoint();
        for (var clicks = random.Next(2, LongestHammering); clicks > 0; clicks--)
        {
            point = random.Next(4) switch
            {
                0 => AnyButtonPoint(),
                1 => AnyOfferedPoint(),
                _ => point,
            };
            PointerInput.Press(point);
            PointerInput.Release(point);
            Host.Step(random.Next(4));
        }

        Host.Step(LongestHammering * 2);
    }

    /// <summary>Keeps the pointer down while the game goes on and something else happens, and lets go somewhere.</summary>
    public void HoldThrough(Action meanwhile)
    {
        var start = random.Next(2) == 0 ? AnyButtonPoint() : IsInBattle ? PointOf(stage.Player.position) : AnyPoint();
        Host.Press(start);
        Host.Move(random.Next(2) == 0 ? start : AnyOfferedPoint());
        meanwhile();
        Host.Move(random.Next(2) == 0 ? start : AnyOfferedPoint());
        stage.Release();
    }

    /// <summary>Picks an item, whatever the moment, and aims it anywhere that it allows.</summary>
    public void UseAnyItem()
    {
        if (SceneObject.FindAll<ActiveItemListItem>().ToList() is not [_, ..] entries || !stage.TryClick(Pick(entries).button))
        {
            return;
        }

        for (var taps = 0; taps < 2 && IsInBattle && stage.Control is ActiveItemInputControl aiming; taps++)
        {
            Aim(aiming);
        }
    }

    /// <summary>Plays with purpose until another round or another stage has begun; false if nothing gets there.</summary>
    public bool MoveOn()
    {
        var before = Progress();
        for (var tries = 0; tries < TriesToMoveOn; tries++)
        {
            PlayOn();
            Host.Step(3, FrameSeconds);
            if (Progress() is { } now && now != before)
            {
                return true;
            }
        }

        return false;
    }

    private (GameTurnManager, int)? Progress() => IsInBattle ? (stage.Turns, stage.Turns.roundIdx.Value) : null;

    /// <summary>Prefers the board, so that a board which takes no path is not simply left through the pause panel.</summary>
    private void PlayOn()
    {
        if (!IsInBattle || !stage.BoardTakesTouches)
        {
            ClickAnyButton();
        }
        else if (stage.Control is ActiveItemInputControl aiming)
        {
            Aim(aiming);
        }
        else if (stage.Control is DragSelectTileTest)
        {
            DragOn();
        }
        else
        {
            Host.Click(AnyOfferedPoint());
        }
    }

    private void Aim(ActiveItemInputControl aiming)
    {
        if (GameboardManager.Instance.gameboard.gameboardDict.Keys.Where(aiming.IsCoordAvailable).ToList() is [_, ..] targets)
        {
            stage.Tap(Pick(targets));
        }
        else
        {
            stage.TryClick(ButtonOf(aiming.selectedActiveItem!.activeItemConfig.id));
        }
    }

    private void DragOn()
    {
        Host.Press(PointOf(stage.Player.position));
        for (var legs = random.Next(1, 4); legs > 0 && IsInBattle; legs--)
        {
            Host.Move(AnyOfferedPoint());
        }

        stage.Release();
    }

    private void HoldAndLoseFocus()
    {
        Host.Press(IsInBattle ? PointOf(stage.Player.position) : AnyPoint());
        Host.Move(AnyOfferedPoint());
        Host.Step(random.Next(10), FrameSeconds);
        PointerInput.Cancel();
        Host.Step();
    }

    private void ClickAnyButton() => Host.Click(AnyButtonPoint());

    private Vector2 AnyButtonPoint()
    {
        var buttons = SceneObject.FindAll<Button>().Where(CanPress).ToList();
        return buttons.Count > 0 && random.Next(5) > 0 ? Pick(buttons).RectTransform.ScreenCenter() : AnyPoint();
    }

    /// <summary>A cell that would extend, shorten or confirm the path.</summary>
    private Vector2 AnyOfferedPoint()
    {
        if (!IsInBattle)
        {
            return AnyPoint();
        }

        var control = stage.Control;
        var offered = control.availableJump.Concat(control.availableMove).Select(step => step.to)
            .Concat([control.lastPoint, control.lastSelectPoint])
            .Where(cell => cell.valid && control.nodePredicate?.Invoke(cell) != false)
            .ToList();
        return PointOf(offered.Count > 0 ? Pick(offered) : stage.Player.position);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private T Pick<T>(List<T> options) => options[random.Next(options.Count)];
}
