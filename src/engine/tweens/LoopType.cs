namespace Overleap.Engine;

/// <summary>How a tween goes from one pass to the next.</summary>
public enum LoopType
{
    /// <summary>Every pass begins at the start.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
