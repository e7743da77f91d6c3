/// <summary>Counts the player's chain: what the drawn path promises, and each jump while it is acted out.</summary>
public class AttackComboUISet : Component
{
    /// <summary>
    /// A single jump is no combo, so both displays stay hidden below this.
    /// </summary>
    private const int SmallestCombo = 2;
    private const float ShownX = 180;
    private const float HiddenX = -400;
    private const float SlideInSeconds = 0.2f;
    private const float SlideOutSeconds = 0.1f;
    private const float PopScale = 1.25f;
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.15f;

    /// <summary>Slides in with <see cref="comboCountText"/> while the chain is acted out.</summary>
    public RectTransform setTransform = null!;

    public Text comboCountText = null!;

    /// <summary>Holds the three texts of the drawn path.</summary>
    public Transform countTransform = null!;

    /// <summary>Its switch has an option for no combo skill and one for each skill.</summary>
    public Text countText = null!;

    public Text countMultiplierText = null!;

    /// <summary>Its switch has an option for each combo skill.</summary>
    public Text comboEffectText = null!;

    private GraphicSwitch countTextColor = null!;
    private GraphicSwitch countEffectTextColor = null!;
    /// <summary>
    /// True once the counter has been sent in. It starts false, so the counter stays where the
    /// scene placed it until the first acted combo.
    /// </summary>
    private bool comboStart;
    private CharacterComboSkillConfig? skillConfig;

    /// <summary>What abilities add to the jumps that a combo skill needs.</summary>
    private static int RequirementModifier =>
        GameboardEntityManager.Instance.playerEntity?.attributeSet.GetIntValue(AttributeKeys.Player.ComboSkillRequireComboModifier) ?? 0;

    /// <summary>
    /// An entity whose config is not a CharacterConfig leaves this null, and ShowSkill then finds
    /// no skills.
    /// </summary>
    public void UpdatePlayerEntity(GameboardEntity entity) => skillConfig = (entity.entityConfig as CharacterConfig)?.comboEffectConfig;

    public void OnAttackComboChanged(int combo)
    {
        var isActing = GameTurnManager.Instance.isActing;
        var isCombo = combo >= SmallestCombo;
        // The two displays exclude each other: the path texts belong to planning, the sliding
        // counter to acting.
        countTransform.SceneObject.SetActive(isCombo && !isActing);
        Slide(slideIn: isCombo && isActing);
        if (!isActing)
        {
            ShowBonus(combo);
            ShowSkill(combo);
        }
        else if (isCombo)
        {
            // A chain that falls below two leaves the last number standing while the counter
            // slides out.
            comboCountText.Value = $"{combo}";
            Rescale(comboCountText, PopScale, 1);
        }
    }

    protected override void OnStart()
    {
        // Both switches are fetched before subscribing, because a subscription may deliver a value
        // at once and ShowSkill uses them.
        countTextColor = countText.GetComponent<GraphicSwitch>()!;
        countEffectTextColor = comboEffectText.GetComponent<GraphicSwitch>()!;
        PlayerStatManager.Instance.playerStat.combo.Shown().Subscribe(OnAttackComboChanged).AddTo(this);
        GameboardEntityManager.Instance.playerEntityProperty.Where(player => player is not null).Subscribe(UpdatePlayerEntity!).AddTo(this);
    }

    private static Tween Rescale(Text label, float from, float to)
    {
        // A tween still running from the previous jump would overwrite the scale set here.
        label.Transform.KillTweens();
        label.Transform.LocalScale = new Vector3(from);
        return label.Transform.TweenScale(to, PulseSeconds);
    }

    /// <summary>
    /// Two yoyo loops go from 1 to 1.15 and back to 1, so the label ends at its normal size after
    /// 0.3 seconds.
    /// </summary>
    private static void Pulse(Text label) => Rescale(label, 1, PulseScale).WithLoops(2, LoopType.Yoyo);

    private void Slide(bool slideIn)
    {
        // Each change of the combo calls this, and only a change of direction may start a slide.
        if (slideIn == comboStart)
        {
            return;
        }

        comboStart = slideIn;
        setTransform.KillTweens();
        setTransform.TweenLocalPositionX(slideIn ? ShownX : HiddenX, slideIn ? SlideInSeconds : SlideOutSeconds);
    }

    private void ShowBonus(int combo)
    {
        // The first jump earns nothing: a combo of 4 gives three times the multiplier.
        var bonus = GameFormula.PlayerCharacter.ComboMulitplier * (combo - 1);
        countText.SetParameters(combo);
        countMultiplierText.SetParameters(combo < SmallestCombo ? "" : $"+{bonus:0%}");
        Pulse(countText);
    }

    private void ShowSkill(int combo)
    {
        var skills = skillConfig?.comboBonusEffects ?? [];
        // Takes the last skill whose need is met, so the config must list them by rising
        // requirement. With needs of 3 and 6 and a modifier of 1, a combo of 5 reaches index 0 and
        // a combo of 7 index 1; -1 means none.
        var reached = Array.FindLastIndex(skills, skill => combo >= skill.comboRequired + RequirementModifier);
        // Read before SetActive changes it, so that the text pulses only when it appears and not
        // at every further jump.
        var wasShown = comboEffectText.SceneObject.ActiveSelf;
        comboEffectText.SceneObject.SetActive(reached >= 0);
        // Option 0 stands for no skill, which shifts the skills by one; the effect text has no
        // such option and takes the index as it is.
        countTextColor.Switch(reached + 1);
        if (reached < 0)
        {
            return;
        }

        countEffectTextColor.Switch(reached);
        comboEffectText.SetParameters(LocalizationManager.Localize(skills[reached].effectId));
        if (!wasShown)
        {
            Pulse(comboEffectText);
        }
    }
}
