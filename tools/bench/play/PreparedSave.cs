/// <summary>The save from which tests and tools start when they want to play the first stages freely.</summary>
public static class PreparedSave
{
    public static IReadOnlyList<string> Lessons { get; } = ["first_leaps", "chains", "level_up", "items"];

    /// <summary>Writes the save of a new player who has done every lesson, unless the folder holds a save already.</summary>
    public static void WriteWithLessonsDone(string dataFolder)
    {
        if (Path.Exists(Path.Combine(dataFolder, GameSaveManager.GetSaveFileName())))
            return;

        var save = new GameSave();
        foreach (var checkpoint in Lessons)
            save.tutorialData.ReportCompleteTutorial(checkpoint);

        Directory.CreateDirectory(dataFolder);
        new SaveFileHandler<GameSave> { saveFilePath = dataFolder + "/" }.WriteSaveFile(GameSaveManager.GetSaveFileName(), save);
    }
}
