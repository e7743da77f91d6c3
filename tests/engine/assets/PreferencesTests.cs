namespace Overleap.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void Preferences_survive_a_quit_and_a_damaged_file_starts_anew()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (new HeadlessHost(folder))
            Preferences.SetInt("answer", 42);
        using (new HeadlessHost(folder))
            Assert.Equal(42, Preferences.GetInt("answer"));

        File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{ \"answer\": ");
        using (new HeadlessHost(folder))
            Assert.False(Preferences.HasKey("answer"));
        Directory.Delete(folder, recursive: true);
    }
}
