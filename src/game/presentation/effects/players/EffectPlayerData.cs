/// <summary>What one spawn of an effect is told.</summary>
public class EffectPlayerData
{
    /// <summary>Where in the world the effect is placed, and where a travelling one starts.</summary>
    public Vector3 startPos;

    /// <summary>Where a travelling effect heads.</summary>
    public Vector3 targetPos;

    public Quaternion staticRotation = Quaternion.Identity;

    /// <summary>The scale of effects that have <see cref="EffectPlayer.adjustSize"/>.</summary>
    public int size;

    /// <summary>The number that a label shows.</summary>
    public int damage;
}
