/// <summary>Reads the labels of a screen as a proofreader would.</summary>
public static class TextFit
{
    public const int SmallestSize = 30;

    public static TheoryData<string> Languages => ["en", "es"];

    /// <summary>Fails if an active label under the root is a raw key, has an unfilled placeholder, is too small or sticks out.</summary>
    /// <param name="shownAsGiven">Picks the labels that show a name or an address as it comes, which no table translates.</param>
    public static void AssertReadable(Component root, Func<Text, bool>? shownAsGiven = null)
    {
        Layout.UpdateNow();
        var labels = root.GetComponentsInChildren<Text>().Where(label => label.Enabled && label.Value.Length > 0).ToList();
        Assert.NotEmpty(labels);
        string? FaultOf(Text label) => FindFault(label, shownAsGiven?.Invoke(label) ?? false);
        var faults = labels.Where(label => FaultOf(label) is not null)
            .Select(label => $"{label.Transform.Parent?.SceneObject.Name}/{label.SceneObject.Name} \"{label.Value}\" {FaultOf(label)}")
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static string? FindFault(Text label, bool asGiven) => label switch
    {
        LocalizeText { key: var key } when !asGiven && IsKeyLike(key) && !LocalizationManager.Instance.ContainsKey(key) => "has no translation",
        _ when label.Value.Contains('_') => "shows a raw key",
        _ when label.Value.Contains('{') => "has an unfilled placeholder",
        { Overflows: true } => "overflows",
        { ShownFontSize: < SmallestSize } => $"is only {label.ShownFontSize} high",
        _ => null,
    };

    /// <summary>Keys are single words; a label may also be handed a number, or a message already worded and filled in.</summary>
    private static bool IsKeyLike(string key) => key.Any(char.IsLetter) && !key.Contains(' ');
}
