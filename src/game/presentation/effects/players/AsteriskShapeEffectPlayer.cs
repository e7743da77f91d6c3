/// <summary>Sends its children outwards on evenly spread rays while their particles fade.</summary>
public class AsteriskShapeEffectPlayer : MultipleEffectPlayer
{
    private const int ReachInCells = 3;

    private readonly Dictionary<ParticleSystem, Color> startColors = [];
    /// <summary>
    /// Local positions noted once, in OnCreate. PlayChildEffect looks up each child here, and
    /// OnStop moves them back.
    /// </summary>
    private readonly Dictionary<EffectPlayer, Vector3> startPos = [];

    protected override void OnCreate()
    {
        // The base fills effectPlayers through Reset, so it must run before the loop.
        base.OnCreate();
        foreach (var child in effectPlayers)
        {
            startPos[child] = child.Transform.LocalPosition;
            foreach (var particles in child.GetComponentsInChildren<ParticleSystem>())
                startColors[particles] = particles.Material.Tint;
        }
    }

    protected override void PlayChildEffect(EffectPlayer child, int idx)
    {
        Data = new EffectPlayerData { size = ReachInCells };
        CountStops(child);

        // Multiplying before dividing keeps the whole-number rounding below one degree: index 1 of
        // 7 gives -(360 / 7) = -51, index 3 gives -154. The minus sign runs the rays clockwise
        // from the right, so index 2 of 8, at -90, goes straight down.
        var wholeDegrees = -(idx * 360 / effectPlayers.Count);
        var (sin, cos) = MathF.SinCos(wholeDegrees * MathEx.DegreesToRadians);
        var start = startPos[child];
        var dest = start + new Vector3(cos, sin, 0) * CellToWorldConversion() * Data.size;
        disposables.Add(ObservableUtil.IntervalLerp(effectDuration, progress =>
        {
            child.Transform.LocalPosition = Vector3.Lerp(start, dest, MathEx.Clamp01(progress));
            Fade(progress);
        }));
        disposables.Add(After(effectDuration, Stop));
        child.Play();
    }

    protected override void OnStop()
    {
        // Ends the movement timers first; a later step would otherwise undo the colours and
        // positions restored below.
        base.OnStop();
        Fade(0);
        foreach (var (child, start) in startPos)
            child.Transform.LocalPosition = start;
    }

    private void Fade(float progress)
    {
        foreach (var (particles, color) in startColors)
            particles.Material.Tint = Color.Lerp(color, color.WithAlpha(0), progress);
    }
}
