namespace Overleap.Engine;

/// <summary>A component that shows one sprite, which an animator may swap.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
