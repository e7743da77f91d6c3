using System.Text.RegularExpressions;

/// <summary>Checks on what a player can read.</summary>
public static partial class ScreenAssert
{
    private const int SmallestFontSize = 30;

    /// <summary>Every text under the root is translated, large enough, inside its rectangle and within the screen's width.</summary>
    public static void IsReadable(Component root)
    {
        var texts = root.GetComponentsInChildren<Text>().Where(text => text.Enabled && text.Value.Length > 0).ToList();
        Assert.NotEmpty(texts);
        var corners = new Vector3[4];
        foreach (var text in texts)
        {
            text.RectTransform.GetWorldCorners(corners);
            Assert.False(RawKey().IsMatch(text.Value), $"\"{text.Value}\" is not translated");
            Assert.False(text.Overflows, $"\"{text.Value}\" overflows");
            Assert.True(text.ShownFontSize >= SmallestFontSize, $"\"{text.Value}\" is too small");
            Assert.All(corners, corner => Assert.InRange(corner.X, 0, Screen.Width));
        }
    }

    /// <summary>The parameters of the one analytics event of this name; an event takes a frame to arrive.</summary>
    public static IReadOnlyDictionary<string, string> Reported(HeadlessGame game, string eventName)
    {
        game.Host.Step(2);
        return Assert.Single(game.Events, sent => sent.Name.Replace('_', ' ') == eventName).Parameters;
    }

    [GeneratedRegex("[_{}]")]
    private static partial Regex RawKey();
}
