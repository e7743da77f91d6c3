using System.Text;

public sealed class SaveFileTests : IDisposable
{
    private const string FileName = "Test.sav";
    private const string Header = "0001000000FFFFFFFF01000000000000000601000000";

    private readonly HeadlessHost host = new();
    private readonly SaveFileHandler<Progress> handler = new();

    private static string Folder => Application.PersistentDataPath;
    private static string SavePath => Path.Combine(Folder, FileName);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("ñ蛙", 1, "05")]
    [InlineData("é", 64, "8001")]
    [InlineData("a", 16384, "808001")]
    public void The_container_is_a_header_a_length_the_text_and_an_end_mark(string piece, int repeats, string length)
    {
        var text = string.Concat(Enumerable.Repeat(piece, repeats));

        FileIO.SaveDataToFile(SavePath, text);

        var expected = Header + length + Convert.ToHexString(Encoding.UTF8.GetBytes(text)) + "0B";
        Assert.Equal(expected, Convert.ToHexString(File.ReadAllBytes(SavePath)));
        Assert.Equal(text, FileIO.LoadFileData(SavePath));
    }

    [Fact]
    public void A_missing_or_empty_file_is_quietly_a_new_player_and_a_written_one_reads_back()
    {
        Assert.Equal(0, handler.ReadSaveFile(FileName).stage);
        File.WriteAllBytes(SavePath, []);
        Assert.Equal(0, handler.ReadSaveFile(FileName).stage);

        handler.WriteSaveFile(FileName, new Progress { stage = 7 });

        Assert.Equal(7, handler.ReadSaveFile(FileName).stage);
        Assert.Equal([SavePath], Directory.GetFiles(Folder));
    }

    [Fact]
    public void Every_damaged_container_is_a_new_player_and_outlives_the_next_save()
    {
        host.ExpectError("save serialization error");
        var whole = TextRecord.Encode("""{"stage":7}""");
        var random = new Random(1);
        var textArrayRoot = Convert.FromHexString(Header[..34] + "1101000000000000000B");
        byte[][] damaged =
        [
            .. Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length]),
            .. Enumerable.Range(1, 40).Select(Noise),
            .. Enumerable.Range(1, 40).Select(length => whole[..17].Concat(Noise(length)).ToArray()),
            textArrayRoot,
        ];

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(SavePath, bytes);
            Assert.Equal(0, handler.ReadSaveFile(FileName).stage);
        }

        handler.WriteSaveFile(FileName, new Progress());
        var kept = Directory.GetFiles(Folder).Select(File.ReadAllBytes).Select(Convert.ToHexString).ToHashSet();
        Assert.All(damaged, bytes => Assert.Contains(Convert.ToHexString(bytes), kept));

        byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(256))];
    }

    [Theory]
    [InlineData("""{"stage":7,"broken":"x"}""", 7)]
    [InlineData("""{"broken":[{"a":}""", 0)]
    [InlineData("not json", 0)]
    public void A_save_whose_JSON_is_damaged_gives_what_can_be_read_and_is_kept_aside(string json, int stage)
    {
        host.ExpectError("Deserialization error:");
        FileIO.SaveDataToFile(SavePath, json);

        Assert.Equal(stage, handler.ReadSaveFile(FileName).stage);
        Assert.Equal(json, FileIO.LoadFileData(Assert.Single(Directory.GetFiles(Folder, "*.unreadable-*"))));
    }

    [Fact]
    public void A_locked_save_is_an_error_and_never_a_new_player()
    {
        handler.WriteSaveFile(FileName, new Progress { stage = 7 });
        using var locked = File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.Throws<IOException>(() => handler.ReadSaveFile(FileName));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_whole()
    {
        host.ExpectError("Self referencing loop");
        handler.WriteSaveFile(FileName, new Progress { stage = 7 });
        var looped = new Progress { stage = 8 };
        looped.next = looped;

        handler.WriteSaveFile(FileName, looped);
        Assert.Throws<ArgumentNullException>(() => FileIO.SaveDataToFile(SavePath, null!));
        Assert.Throws<IOException>(() => AtomicFile.Write(SavePath, file =>
        {
            file.Write(TextRecord.Encode("""{"stage":8}""").AsSpan(0, 20));
            throw new IOException("The disk is full.");
        }));

        Assert.Equal(7, handler.ReadSaveFile(FileName).stage);
        Assert.Equal([SavePath], Directory.GetFiles(Folder));
    }

    [Fact]
    public void Table_cells_with_commas_quotes_or_line_breaks_are_quoted()
    {
        FileIO.SaveDictToCSV(SavePath, new()
        {
            ["first"] = new() { ["a"] = "1", ["b"] = "x,y" },
            ["second"] = new() { ["a"] = "say \"hi\"", ["b"] = "two\nlines" },
        });

        Assert.Equal("a,b\n1,\"x,y\"\n\"say \"\"hi\"\"\",\"two\nlines\"\n", File.ReadAllText(SavePath));
    }

    [Fact]
    public void The_text_helpers_report_failure_without_throwing()
    {
        Assert.True(FileIO.WriteStringToFile(SavePath, "ab\n", append: false) && FileIO.WriteStringToFile(SavePath, "cd", append: true));
        Assert.Equal("abcd", FileIO.ReadFileToStrings(SavePath));
        Assert.False(FileIO.WriteStringToFile(Folder, "a folder is no file", append: false));
        Assert.Empty(FileIO.ReadFileToStringsArray(SavePath + ".missing"));
    }

    public class Progress
    {
        public int stage;
        public int broken;
        public Progress? next;
    }
}
