/// <summary>Enters any stage, and grants the stamina to pay for it.</summary>
public class DebugEnterStage : DebugTestButtonGroup
{
    private const int StaminaGrant = 9999;

    public override string submenuTag => "Stage";

    public override void Init()
    {
        CurrencyManager.Instance.AddCurrency(new Currency(CurrencyKeys.STAMINA, StaminaGrant));
        AddButtonForEach(Configs.stageConfig.GetIds(), Enter);
    }

    private static void Enter(string id) => StageManager.Instance.EnterStage(new StageArgs { stageId = id }, checkCondition: true).Forget();
}
