namespace Overleap.Engine;

/// <summary>Puts every mutable static back to its starting value, so that one process can run the game many times.</summary>
public static class StaticState
{
    private static readonly List<Action> resets = [];

    /// <summary>Registers how a class forgets its static state. Call it from the class's static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    public static void Reset()
    {
        // By index, because a reset can run the static constructor of a class that registers another.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
