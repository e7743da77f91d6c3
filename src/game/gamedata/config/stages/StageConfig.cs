/// <summary>One stage: its cost, board, waves and goals.</summary>
public class StageConfig : StaticGameConfig
{
    public StageMode mode;

    /// <summary>The price of entering, in <see cref="costCurrency"/>.</summary>
    public int cost;

    public string costCurrency = "";
    public int coin;

    /// <summary>How many waves bring a bonus coin.</summary>
    public Range<int> bonusCoinCount;

    /// <summary>What each bonus coin is worth.</summary>
    public Range<int> bonusCoinValue;

    public string waveId = "";
    public string winningConditionId = "";

    /// <summary>Empty when only the player's death loses the stage.</summary>
    public string losingConditionId = "";

    public int mapRadius = 5;

    /// <summary>The name of the map that the stage opens with, in place of its first wave.</summary>
    public string mapData = "";

    /// <summary>The place in the campaign, from 1; -1 for a stage outside it.</summary>
    public int order = -1;

    public bool showSurveyPopupOnVictory;

    /// <summary>The player starts with this many of the active item of each power-up.</summary>
    public DictionaryStringInt powerups = [];

    public bool disableCrit;
    public bool disableExp;

    /// <summary>Whether the enemies that must be killed wait for room on the board like any others.</summary>
    public bool isTargetQueueable;

    public bool showTargetBanner;

    /// <summary>The groups of abilities that level-ups offer.</summary>
    public List<string> abilityGroups = [];

    /// <summary>Names the stage's asset set.</summary>
    public string assetId = "";

    public StageWaveConfig? stageWaveConfig => GameConfigManager.Instance.stageWaveConfig[waveId];

    public GameStateConditionConfig? winningCondition => GameConfigManager.Instance.conditionConfig[winningConditionId];

    public GameStateConditionConfig? losingCondition => GameConfigManager.Instance.conditionConfig[losingConditionId];
}

public class StageConfigAsset : DataAsset<StageConfig>;
