namespace Overleap.Engine;

/// <summary>Shows its children only inside the shape of the graphic on its object. Hits are clipped to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic is also drawn, behind the children.</summary>
    public bool ShowGraphic = true;
}
