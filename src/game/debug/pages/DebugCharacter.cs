/// <summary>Unlocks, ranks up and selects characters.</summary>
public class DebugCharacter : DebugTestButtonGroup
{
    public override string submenuTag => "Character";

    public override void Init()
    {
        // Each pass has its own id and fragment, so the four actions keep the character they were
        // made for.
        foreach (var id in Configs.characterConfig.GetIds())
        {
            // Made once per character and added again by each press, so three presses add three
            // fragments.
            var fragment = new Currency(CurrencyKeys.GetCharcterFragmentCurrencyKey(id), 1);
            AddDebugButton(() => CharacterManager.Instance.UnlockCharacter(id), $"{id}: Unlock");
            AddDebugButton(() => CharacterManager.Instance.RankupCharacter(id), $"{id}: Rank up");
            AddDebugButton(() => CharacterManager.Instance.SelectCharacter(id), $"{id}: Select");
            AddDebugButton(() => CurrencyManager.Instance.AddCurrency(fragment), $"{id}: Add fragment");
        }
    }
}
