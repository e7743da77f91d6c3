namespace Overleap.Engine;

/// <summary>What an element asks for along one axis; a negative value leaves the choice to others.</summary>
/// <param name="Min">The least it accepts.</param>
/// <param name="Preferred">What it gets when there is room.</param>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);
