namespace Overleap.Engine;

/// <summary>The stages of a frame, in the order they run.</summary>
public enum FrameStage
{
    /// <summary>Pointer events are delivered.</summary>
    Input,

    /// <summary>Components update; then delays end and routines step.</summary>
    Update,

    Tweens,

    /// <summary>Animators, particles and sounds advance.</summary>
    Animation,

    LateUpdate,

    /// <summary>Objects are destroyed; scenes load and unload.</summary>
    EndOfFrame,

    /// <summary>Whatever changed is laid out for drawing.</summary>
    Layout,
}
