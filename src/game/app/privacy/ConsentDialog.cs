/// <summary>What the consent dialog holds, from top to bottom.</summary>
public sealed record ConsentDialog(
    IReadOnlyList<ConsentToggle> Toggles, IReadOnlyList<ConsentButton> Buttons, IReadOnlyList<string> PrivacyPolicyLinks);

public sealed record ConsentToggle(string Key, string Title, string Text, bool InitiallyOn);

public sealed record ConsentButton(string Title, string Text, Action Pressed);
