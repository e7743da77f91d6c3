namespace Overleap.Engine;

/// <summary>How a drawn colour meets what is behind it.</summary>
public enum BlendMode
{
    Normal,

    /// <summary>Only ever brightens, as light does.</summary>
    Additive,
}
