using System.Globalization;

/// <summary>Shows the number of hit points lost or healed, for as long as its duration.</summary>
public class DamageLabelEffectPlayer : EffectPlayer
{
    public Text text = null!;

    public override bool instant => true;

    public override void SetData(EffectPlayerData data)
    {
        base.SetData(data);
        text.Value = data.damage.ToString(CultureInfo.InvariantCulture);
    }
}
