/// <summary>What adding a status effect does when its owner carries one of the same id.</summary>
public enum StatusEffectStackPolicy
{
    Unique = 0,
    Stack = 1,
    Levelup = 2,
    RemovePrevious = 3,
}
