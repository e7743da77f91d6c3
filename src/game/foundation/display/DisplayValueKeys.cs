public static class DisplayValueKeys
{
    public const string playerlevel = "playerStat.level";
    public const string playerExp = "playerStat.exp";
    public const string playerAttackCombo = "playerStat.attackCombo";
}
