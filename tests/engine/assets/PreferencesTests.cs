namespace Overleap.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void Preferences_survive_a_quit_and_a_damaged_file_starts_anew()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (new HeadlessHost(folder))
            Preferences.SetString("answer", "42");
        using (new HeadlessHost(folder))
            Assert.Equal("42", Preferences.GetString("answer"));

        // Each host starts with no listeners, and the file is read at the first look-up.
        List<string> warnings = [];
        string[] damaged = ["{ \"answer\": ", "[1, { \"x\": 2 }]", "\u0001\u00ff{}"];
        foreach (var text in damaged)
        {
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), text);
            using (new HeadlessHost(folder))
            {
                Log.Written += entry => warnings.Add(entry.Message);
                Assert.Equal("", Preferences.GetString("answer"));
            }
        }

        // One line each, so that a player who reads the output sees what happened.
        var damagedWarnings = warnings.Where(line => line.StartsWith("The preferences are damaged", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, damagedWarnings.Count);
        Assert.DoesNotContain(damagedWarnings, line => line.Contains('\n'));
        Directory.Delete(folder, recursive: true);
    }
}
