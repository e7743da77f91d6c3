namespace Overleap.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, above all that the camera sees. World units are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the screen from a plane before the camera, and is sorted with the sprites.</summary>
    Camera,

    /// <summary>Stays where its transform puts it, and is sorted with the sprites.</summary>
    World,
}
