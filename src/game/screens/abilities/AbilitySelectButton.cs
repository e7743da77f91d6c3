/// <summary>One card of the ability choice.</summary>
public class AbilitySelectButton : Component
{
    public Button selectButton = null!;
    public Image abilityImage = null!;
    public Text nameText = null!;
    public Text descText = null!;

    /// <summary>{0} is the level that the choice would give.</summary>
    public Text levelText = null!;

    public int buttonIndex { get; private set; }
    public string abilityId { get; private set; } = "";

    /// <summary>
    /// Meant to run once for each button made: a second call would add a second subscription, and
    /// one click would then choose twice.
    /// </summary>
    public void Init(int index)
    {
        buttonIndex = index;
        selectButton.OnClickAsObservable()
            .Subscribe(_ => GameSceneUIManager.Instance.gameView.chooseAbilityPanel!.SelectAbilityByIndex(buttonIndex))
            .AddTo(this);
    }

    /// <summary>Shows an ability, and takes its id as a name so that a tutorial can point at the card.</summary>
    public void SetData(string id)
    {
        // The id is stored first because Refresh and the level text read it from the field.
        abilityId = id;
        SceneObject.Name = id;
        Refresh();
    }

    public void Refresh()
    {
        // Before the first SetData the id is empty, and an id without a config is passed over too;
        // either way the card keeps what it last showed.
        if (string.IsNullOrEmpty(abilityId) || GameConfigManager.Instance.abilityConfig[abilityId] is not { } config)
        {
            return;
        }

        SetImage(config.assetId);
        SetNameText(config.GetShortName());
        SetDescText(config);
        SetLevelText();
    }

    public void SetImage(string assetId) => abilityImage.ShowSprite(AbilityPresentation.GetIcon(assetId));

    public void SetNameText(string text) => nameText.Value = text;

    public void SetDescText(AbilityConfig config)
    {
        // Other kinds of ability get an empty text here and so fall back to their short name
        // below, as does a description that localizes to nothing.
        var description = config.abilityType == AbilityType.CastStatusEffectOnPlayer ? config.LocalizeAtNextLevel(config.desc) : "";
        descText.Value = description.Length > 0 ? description : config.GetShortName();
    }

    /// <summary>
    /// An ability now at level 2 shows 3, the same level that fills the placeholders of the
    /// description.
    /// </summary>
    public void SetLevelText() => levelText.SetParameters(AbilityPresentation.GetNextLevel(abilityId));

    public Sprite? GetAbilitySprite() => abilityImage.Sprite;
}
