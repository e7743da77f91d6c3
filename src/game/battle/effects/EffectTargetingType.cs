/// <summary>Whom an effect targets, seen from its caster; <see cref="All"/> leaves out empty cells.</summary>
[Flags]
public enum EffectTargetingType
{
    Self = 1,
    Opponent = 2,
    Ally = 4,
    All = Self | Opponent | Ally,
    Empty = 8,
}
