/// <summary>Marks where a profiling sample begins and ends. Samples do not nest: a new one closes the one before.</summary>
public static class ProfilerUtil
{
    static ProfilerUtil() => StaticState.OnReset(ProfilerEndSample);

    /// <summary>Whether a sample is open.</summary>
    public static bool beginCalled { get; private set; }

    public static void ProfilerBeginSample(string name) => beginCalled = true;

    public static void ProfilerBeginSample(this Component caller, string name) => ProfilerBeginSample(name);

    public static void ProfilerEndSample() => beginCalled = false;

    public static void ProfilerEndSample(this Component caller) => ProfilerEndSample();
}
