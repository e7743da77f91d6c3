/// <summary>Counts down the turns until a slow weapon is ready, and blinks when it is.</summary>
public class EntityWeaponCDUpdater : EntityOverlay
{
    private const float BlinkSeconds = 0.3f;

    private Text text = null!;

    public override void RegisterEntity()
    {
        if (Performer?.Entity is not { } entity)
        {
            return;
        }

        // A missing weapon makes the comparison null > 1, which is false, so it hides the label
        // just as a cooldown of 1 does.
        var slowWeapon = entity.weapon?.GetWeaponCooldown() > 1 ? entity.weapon : null;
        SceneObject.SetActive(slowWeapon is not null);
        slowWeapon?.cooldownCounter.Subscribe(UpdateCDText).AddTo(this);
    }

    public void UpdateCDText(int cd)
    {
        text.Value = $"{cd}";
        // A blink still running would go on writing the colour, so it ends before the text turns
        // white.
        text.KillTweens();
        text.Color = Color.White;
        if (cd == 0)
        {
            text.TweenColor(Color.Red, BlinkSeconds).WithLoops(Tween.Endless, LoopType.Yoyo).WithId(SceneObject);
        }
    }

    protected override void OnCreate()
    {
        // The base method may call RegisterEntity at once, and a count delivered on subscribing
        // needs the text.
        text = GetComponent<Text>()!;
        base.OnCreate();
    }

    /// <summary>
    /// The blink has no end of its own, so it is killed by the id that UpdateCDText gave it.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(SceneObject);
}
