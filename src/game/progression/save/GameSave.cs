using Pemberlux.Tutorial;

/// <summary>Everything about the player that outlasts a run. The order of the fields is the order in the file.</summary>
public class GameSave
{
    /// <summary>True until the save has been given its starting contents.</summary>
    public bool isNewSave = true;

    /// <summary>The version of the game that last loaded the save.</summary>
    public GameVersion gameVersion;

    public CurrencyDataCollection currencyDataCollection = new();
    public StageProgressDataCollection stageProgressCollection = new();
    public CharacterDataCollection characterDataCollection = new();
    public EquipmentDataCollection equipmentDataCollection = new();
    public PerkDataCollection perkDataCollection = new();
    public GameOptionData gameOptionData = new();
    public TutorialDataCollection tutorialData = new();
    public ConditionRecordCollection tutorialConditionData = new();
    public EntityHelpPageRecordDataCollection entityHelpPageData = new();
    public StageResultDataCollection stageResultDataCollection = new();
}
