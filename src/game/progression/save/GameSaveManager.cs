/// <summary>Owns the one <see cref="GameSave"/>: reads it on first use, and writes it on a timer, on quit and on request.</summary>
public class GameSaveManager : PlainSingleton<GameSaveManager>
{
    private const string SaveFileName = "TestSave.sav";
    private const string FirstCharacterId = "test_char_1";
    private const int StartingBalance = 9999;

    /// <summary>A tick may come this many seconds early and still save.</summary>
    private const float AutoSaveTolerance = 0.1f;

    public bool autoLoad = true;
    public bool autoSave = true;

    /// <summary>Seconds between autosave ticks.</summary>
    public float autoSaveInterval = 300;

    public GameSave gameSave = new();

    private readonly SaveFileHandler<GameSave> saveFileHandler = new();
    private readonly CompositeDisposable disposable = [];

    /// <summary>When <see cref="Save"/> last ran, on the clock that restarts with each scene.</summary>
    private float lastSaveTime;

    public GameSaveManager()
    {
        if (autoLoad)
            Load();
        if (autoSave)
            disposable.Add(FrameStreams.Interval(TimeSpan.FromSeconds(autoSaveInterval)).Subscribe(_ => AutoSave()));
        Application.Quitting += Save;
    }

    public static string GetSaveFileName() => SaveFileName;

    public void Load()
    {
        gameSave = saveFileHandler.ReadSaveFile(SaveFileName);
        GameSaveRepair.Apply(gameSave);
        gameSave.gameVersion = new GameVersion(Application.Version);
    }

    public void Save()
    {
        ForceSave();
        lastSaveTime = Time.SinceSceneLoad;
    }

    /// <summary>Writes the file without putting off the next autosave.</summary>
    public void ForceSave()
    {
        try
        {
            saveFileHandler.WriteSaveFile(SaveFileName, gameSave);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The log is off in a release build, and the player must learn that progress is being lost.
            Console.Error.WriteLine("Overleap could not save the game: " + exception.Message);
            throw;
        }
    }

    /// <summary>Gives a new save its starting contents; any other save is left as it is.</summary>
    public void InitializeNewSave()
    {
        if (!gameSave.isNewSave)
            return;

        gameSave.isNewSave = false;
        CurrencyManager.Instance.AddCurrency(new Currency(CurrencyKeys.STAMINA, StartingBalance));
        CurrencyManager.Instance.AddCurrency(new Currency(CurrencyKeys.COIN, StartingBalance));
        CharacterManager.Instance.UnlockCharacter(FirstCharacterId);
        gameSave.gameOptionData.controlType = GameOptionControlType.DragOrTapWithConfirm;
    }

    private void AutoSave()
    {
        if (!autoSave || Time.SinceSceneLoad - lastSaveTime < autoSaveInterval - AutoSaveTolerance)
            return;

        // Guarded, so that one failed write does not end the timer.
        Log.Guard(Save);
    }
}
