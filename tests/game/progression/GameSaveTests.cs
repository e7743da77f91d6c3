/*
 * Exercises the save file across its life: first contents, restart, nulls, damage, autosave and a
 * failed write. A HeadlessHost opened on the folder stands for one run of the game; it takes its
 * save from there and writes it back when it is disposed. Files that a test prepares must
 * therefore be in place before the host opens, and a restart is a second host on the same folder
 * after the first has been disposed.
 */
using static Wallet;

public sealed class GameSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates one instance per test, so no two tests share this folder.
    /// </summary>
    private readonly DataFolder folder = new();

    private static GameSave Save => GameSaveManager.Instance.gameSave;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_save_gets_its_starting_contents_once_and_is_written_on_quit_in_the_fixed_format()
    {
        using (new HeadlessHost(folder.Path))
        {
            GameSaveManager.Instance.InitializeNewSave();
            // The second call must change nothing: the balances below are 9999, not twice that.
            GameSaveManager.Instance.InitializeNewSave();
            Assert.False(File.Exists(folder.SaveFile));
        }

        // With three dollar signs only triple braces interpolate, and a run of three closing
        // braces is not allowed as text. The spaces between some braces keep the runs short and
        // are stripped before the comparison. A version such as 1.2.3 becomes 1,2,3.
        var expected = $$$"""
            {"isNewSave":false,"gameVersion":{"versionIntegers":[{{{Application.Version.Replace('.', ',')}}}]},
            "currencyDataCollection":{"currency":{"COIN":{"Value":9999},"STAMINA":{"Value":9999} } },
            "stageProgressCollection":{"currentInProgressStageArgs":null,"previousStageId":null},
            "characterDataCollection":{"characterData":{"test_char_1":{"id":"test_char_1","rank":1}},"selectedCharacter":"test_char_1"},
            "equipmentDataCollection":{"equipmentData":[],"characterEquipmentSlots":{}},
            "perkDataCollection":{"perkData":{},"perkUpgradeCount":{}},
            "gameOptionData":{"controlType":1,"bgmVolume":1.0,"sfxVolume":1.0,"isCompleteBeta":false,"notificationOn":true},
            "tutorialData":{"finished":[],"tipsShown":[]},"tutorialConditionData":{"records":{}},
            "entityHelpPageData":{"helpPageShown":{}},"stageResultDataCollection":{"winCount":{},"loseCount":{} } }
            """;
        Assert.Equal(string.Concat(expected.Where(c => !char.IsWhiteSpace(c))), FileIO.LoadFileData(folder.SaveFile));
    }

    [Fact]
    public void Progress_survives_a_restart_with_every_digit()
    {
        // Too large for a 64-bit integer, and a double would lose the final 7.
        var fortune = BigInteger.Pow(10, 30) + 7;
        using (new HeadlessHost(folder.Path))
        {
            Give("GEM", fortune);
            Save.perkDataCollection.perkData["calm"] = new PerkData { id = "calm", level = 2 };
            Save.tutorialData.ReportCompleteTutorial("first_jump");
            Save.tutorialData.ReportCompleteTutorial("first_jump");
            Save.tutorialConditionData.records.AddOrGet("kills")["crab"] = 2.5;
        }

        using var restarted = new HeadlessHost(folder.Path);
        Assert.Equal(fortune, Balance("GEM"));
        Assert.Equal(2, PerkManager.Instance.GetPerkCurrentLevel("calm"));
        Assert.Equal(["first_jump"], Save.tutorialData.finished);
        Assert.Equal(2.5, Save.tutorialConditionData.records["kills"]["crab"]);
        // PerkData has a config reference, which must stay out of the file.
        Assert.DoesNotContain("config", FileIO.LoadFileData(folder.SaveFile));
    }

    /// <summary>
    /// The nulls sit at three depths: a whole section, a collection inside it, and a single entry.
    /// </summary>
    [Theory]
    [InlineData("""{"currencyDataCollection":null,"characterDataCollection":null,"gameOptionData":null,"tutorialData":null}""")]
    [InlineData("""{"currencyDataCollection":{"currency":null},"tutorialData":{"finished":null},"equipmentDataCollection":null}""")]
    [InlineData("""{"currencyDataCollection":{"currency":{"COIN":null}},"equipmentDataCollection":{"equipmentData":[null]}}""")]
    public void A_null_in_the_file_reads_as_if_nothing_stood_there(string json)
    {
        FileIO.SaveDataToFile(folder.SaveFile, json);
        using var host = new HeadlessHost(folder.Path);

        GameSaveManager.Instance.InitializeNewSave();

        Assert.Equal(9999, Balance("COIN"));
        Assert.Empty(EquipmentManager.Instance.equipmentData);
        Assert.False(Save.tutorialData.IsTutorialCompleted("first_jump"));
    }

    [Theory]
    [InlineData(false, "save serialization error")]
    [InlineData(true, "Deserialization error:")]
    public void A_damaged_save_is_copied_aside_before_it_is_overwritten(bool containerIsSound, string error)
    {
        if (containerIsSound)
            FileIO.SaveDataToFile(folder.SaveFile, """{"gameOptionData":{"bgmVolume":"loud"},"isNewSave":false}""");
        else
            File.WriteAllText(folder.SaveFile, "not a save");
        var damaged = File.ReadAllBytes(folder.SaveFile);

        using var host = new HeadlessHost(folder.Path);
        host.ExpectError(error);
        GameSaveManager.Instance.Save();

        // With a readable container, isNewSave keeps the false from the file although bgmVolume is
        // unusable; without one, a new save is started.
        Assert.Equal(!containerIsSound, Save.isNewSave);
        Assert.NotEqual(damaged, File.ReadAllBytes(folder.SaveFile));
        Assert.Contains(damaged, Directory.GetFiles(folder.Path).Select(File.ReadAllBytes));
    }

    [Fact]
    public void An_autosave_tick_is_skipped_when_the_last_save_is_too_recent()
    {
        using var host = new HeadlessHost(folder.Path);
        GameSaveManager.Instance.Init();
        host.Step(100, seconds: 0.1f);
        GameSaveManager.Instance.Save();
        File.Delete(folder.SaveFile);

        // The manual save falls at 10 s (100 steps of 0.1 s). At 310 s the file is still missing,
        // and by 610 s an autosave has written it again.
        host.Step(3000, seconds: 0.1f);
        Assert.False(File.Exists(folder.SaveFile));

        host.Step(3000, seconds: 0.1f);
        Assert.True(File.Exists(folder.SaveFile));
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_save()
    {
        using var host = new HeadlessHost(folder.Path);
        GameSaveManager.Instance.Save();
        var oldSave = File.ReadAllBytes(folder.SaveFile);
        // Makes the data differ from the file, so that a write that got through would show.
        Give("GEM", 1);

        // A folder in the place of the temporary file refuses the write, whoever runs the test.
        var obstacle = Directory.CreateDirectory($"{folder.SaveFile}.{Environment.ProcessId}.tmp");
        using var errors = new CapturedErrorOutput();
        Assert.Throws<UnauthorizedAccessException>(GameSaveManager.Instance.Save);
        // The host saves again when it is disposed, so the way must be clear by then.
        obstacle.Delete();

        Assert.StartsWith("Overleap could not save the game: ", errors.Text);
        Assert.Equal(oldSave, File.ReadAllBytes(folder.SaveFile));
    }
}
