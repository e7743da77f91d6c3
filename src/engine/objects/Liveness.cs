using System.Diagnostics.CodeAnalysis;

namespace Overleap.Engine;

/// <summary>The one test of whether an engine object is there.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or none once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
