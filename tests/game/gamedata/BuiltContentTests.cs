public class BuiltContentTests
{
    [Fact]
    public void The_game_starts_on_its_own_content_and_has_a_name_for_the_frog_in_every_language()
    {
        using var host = HeadlessHost.WithContent();
        host.StartContent();
        var frog = GameConfigManager.Instance.entityConfig["test_char_1"]!;

        Assert.All(LocalizationManager.Instance.languages!, language =>
        {
            LocalizationManager.Instance.SetLanguage(language);
            Assert.True(LocalizationManager.Instance.ContainsKey(frog.displayName));
        });
        Assert.DoesNotContain(host.Log, entry => entry.Level == LogLevel.Warning);
    }
}
