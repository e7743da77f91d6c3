/// <summary>The save from which tests and tools start when they want to play the first stages freely.</summary>
public static class PreparedSave
{
    public static IReadOnlyList<string> Lessons { get; } = ["first_leaps", "chains", "level_up", "items"];

    /// <summary>Writes the save of a new player who has done every lesson, unless the folder holds a save already.</summary>
    public static void WriteWithLessonsDone(string dataFolder)
    {
        if (Path.Exists(Path.Combine(dataFolder, GameSaveManager.GetSaveFileName())))
            return;

        Write(dataFolder, WithLessonsDone());
    }

    /// <summary>
    /// Writes the save of a player who has done the lessons, has seen the help pages of these pieces, plays by tapping and last left
    /// that stage, which the title's Play button enters.
    /// </summary>
    public static void WriteToResume(string dataFolder, string stageId, IEnumerable<string> entityIds)
    {
        var save = WithLessonsDone();
        foreach (var id in entityIds)
            save.entityHelpPageData.helpPageShown[id] = true;
        save.stageProgressCollection.previousStageId = stageId;
        save.gameOptionData.controlType = GameOptionControlType.DragOrTapWithConfirm;
        Write(dataFolder, save);
    }

    private static GameSave WithLessonsDone()
    {
        var save = new GameSave();
        foreach (var checkpoint in Lessons)
            save.tutorialData.ReportCompleteTutorial(checkpoint);
        return save;
    }

    private static void Write(string dataFolder, GameSave save)
    {
        Directory.CreateDirectory(dataFolder);
        new SaveFileHandler<GameSave> { saveFilePath = dataFolder + "/" }.WriteSaveFile(GameSaveManager.GetSaveFileName(), save);
    }
}
