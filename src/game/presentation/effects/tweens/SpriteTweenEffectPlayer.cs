/// <summary>Fades or recolours a sprite, unless its object is inactive.</summary>
public class SpriteTweenEffectPlayer : ColorTweenEffectPlayer<SpriteRenderer>
{
    private readonly CancellationTokenSource cancellationTokenSource = new();

    public CancellationToken cancellationToken => cancellationTokenSource.Token;

    /// <summary>
    /// Null for an inactive object, so a play makes no tween and a reset changes no colour.
    /// </summary>
    protected override SpriteRenderer? UsableTarget => base.UsableTarget is { SceneObject.ActiveInHierarchy: true } shown ? shown : null;

    public override void KillTweens()
    {
        base.KillTweens();
        // CreateTween gives its tween the scene object as id, so tweens are killed under that key
        // too.
        target?.SceneObject.KillTweens();
    }

    protected override Tweener CreateTween(SpriteRenderer shown) => base.CreateTween(shown).WithId(shown.SceneObject);
}
