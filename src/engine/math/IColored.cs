namespace Overleap.Engine;

/// <summary>Anything whose colour tweens and animation clips can drive.</summary>
public interface IColored
{
    Color Color { get; set; }
}
