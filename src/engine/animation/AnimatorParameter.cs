namespace Overleap.Engine;

/// <summary>A flag that conditions read. A trigger is cleared by the transition that it causes.</summary>
internal sealed class AnimatorParameter(bool isTrigger)
{
    public bool IsTrigger => isTrigger;

    public bool Value { get; set; }
}
