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

        File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{ \"answer\": ");
        using (new HeadlessHost(folder))
            Assert.Equal("", Preferences.GetString("answer"));
        Directory.Delete(folder, recursive: true);
    }
}
