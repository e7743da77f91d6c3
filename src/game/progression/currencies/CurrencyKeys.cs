public static class CurrencyKeys
{
    public const string COIN = "COIN";
    public const string GEM = "GEM";
    public const string STAMINA = "STAMINA";
    public const string ENHANCESTONE = "ENHANCESTONE";

    /// <summary>The key of the fragments that pay for a character's rank-ups.</summary>
    public static string GetCharcterFragmentCurrencyKey(string charId) => "fragment_" + charId;
}
