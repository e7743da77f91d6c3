using System.Text;

/// <summary>Turns configured chances into virtual items.</summary>
public class GachaManager : Singleton<GachaManager>
{
    /// <summary>Publishes a gacha's id after it has been opened and its items granted.</summary>
    public readonly Subject<string> onGachaPulled = new();

    /// <summary>The chance of each outcome in one draw, whether or not it may be drawn now.</summary>
    public static Dictionary<GachaOutcomeContent, float> FindAllGachaPullRewards(
        GachaPullConfig? gachaPull, List<GachaOutcomeContent>? pulled, Func<GachaOutcomeContent, float>? probailityModifyFunc)
    {
        if (gachaPull?.contentSettings == null)
            return [];

        var weights = Weigh(gachaPull, gachaPull.contentSettings, probailityModifyFunc);
        var total = Total(weights);
        return weights.ToDictionary(pair => pair.Key, pair => total > 0 ? pair.Value / total : 0);
    }

    /// <summary>Draws and grants. The result is what was drawn, not what that yielded in turn.</summary>
    public List<VirtualItem> OpenGachaAndSendItems(
        GachaConfig gacha, Func<GachaOutcomeContent, float>? probailityModifyFunc, List<GachaOutcomeContent>? pullRecord)
    {
        var drawn = GachaPull(gacha, probailityModifyFunc, pullRecord);
        VirtualItemManager.Instance.UseVirtualItems([.. drawn]);
        onGachaPulled.OnNext(gacha.id);
        return drawn;
    }

    /// <summary>Makes every draw of a gacha, and grants nothing.</summary>
    /// <param name="gacha">The pulls to draw, and how often.</param>
    /// <param name="probailityModifyFunc">Replaces the outcomes' own weights.</param>
    /// <param name="pullRecord">Collects the outcomes drawn.</param>
    public List<VirtualItem> GachaPull(
        GachaConfig gacha, Func<GachaOutcomeContent, float>? probailityModifyFunc = null, List<GachaOutcomeContent>? pullRecord = null)
    {
        pullRecord ??= [];
        var drawn = new List<VirtualItem>();
        foreach (var (pullId, count) in gacha.gachaPullDict)
        {
            for (var i = 0; i < count; i++)
                drawn.AddRange(GachaPull(GameConfigManager.Instance.gachaPullConfig[pullId], pullRecord, probailityModifyFunc));
        }

        return drawn;
    }

    public bool IsGacheOutcomeValid(GachaPullConfig gachaPull, GachaOutcomeContent current, List<GachaOutcomeContent> pulled) =>
        current.virtualItemConfig switch
        {
            null => false,

            // A perk may be drawn again until it is at its maximum, whatever the pull's condition.
            { type: VirtualItemType.Perk } perk => PerkManager.Instance.CanUpgradePerk(perk.metadataId),
            _ => gachaPull.condition != OutcomeCondition.Distinct || !pulled.Exists(earlier => earlier.id == current.id),
        };

    public List<VirtualItem> CreateVirtualItems(GachaOutcomeContent outcomeContent, GachaOutcomeQuantity? outcomeQuantity) =>
        outcomeQuantity != null && outcomeContent.virtualItemConfig is { } config
            ? [new VirtualItem(config) { quantity = outcomeQuantity.quantity }]
            : [];

    private List<VirtualItem> GachaPull(
        GachaPullConfig? gachaPull, List<GachaOutcomeContent> pulled, Func<GachaOutcomeContent, float>? probailityModifyFunc)
    {
        if (gachaPull?.contentSettings == null)
            return [];

        var valid = gachaPull.contentSettings.Where(outcome => IsGacheOutcomeValid(gachaPull, outcome, pulled));
        var candidates = Weigh(gachaPull, valid, probailityModifyFunc);
        var report = new StringBuilder($"<color=red>GachaPull</color> pickedGachaOutcomeContent - {gachaPull.id}\n");
        foreach (var (outcome, weight) in candidates)
            report.Append($"Content:{outcome.id} probability:{weight}\n");

        var picked = RandomUtil.GetRandomElementWeighted(candidates);
        if (picked?.virtualItemConfig is not { type: not VirtualItemType.None })
        {
            Log.Info(report + "result : none");
            return [];
        }

        pulled.Add(picked);
        var quantity = PickQuantity(picked, report);
        Log.Info($"{report}result :{picked.id} - {quantity?.quantity}\n");
        return CreateVirtualItems(picked, quantity);
    }

    /// <summary>Takes a random draw even when there is only one quantity to pick.</summary>
    private static GachaOutcomeQuantity? PickQuantity(GachaOutcomeContent outcome, StringBuilder report)
    {
        var candidates = outcome.quantitySettings is { Count: > 0 } configured
            ? configured
            : [new GachaOutcomeQuantity { probability = 1, quantity = new(BigInteger.One) }];

        report.Append("pickedGachaOutcomeQuantity \n");
        foreach (var candidate in candidates)
            report.Append($"Quantity:{candidate.quantity} probability:{candidate.probability}\n");
        return RandomUtil.GetRandomElementWeighted(candidates, candidate => candidate.probability);
    }

    /// <summary>Absolute weights are chances out of 1, and a filler that stands for nothing takes the rest.</summary>
    private static Dictionary<GachaOutcomeContent, float> Weigh(
        GachaPullConfig gachaPull, IEnumerable<GachaOutcomeContent> outcomes, Func<GachaOutcomeContent, float>? weigh)
    {
        var weights = outcomes.ToDictionary(outcome => outcome, outcome => weigh?.Invoke(outcome) ?? outcome.probability);
        var rest = 1 - Total(weights);
        if (gachaPull.absoluteProbability && rest > 0)
            weights.Add(new GachaOutcomeContent { id = "dummy", probability = rest }, rest);
        return weights;
    }

    private static float Total(Dictionary<GachaOutcomeContent, float> weights) => weights.Values.SumInSinglePrecision();
}
