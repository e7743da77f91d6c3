/// <summary>Says more about the effect template that carries it.</summary>
public class VisualEffectData : Component
{
    /// <summary>The effect runs until it is stopped; only such an effect can show a status.</summary>
    public bool neverStop;
}
