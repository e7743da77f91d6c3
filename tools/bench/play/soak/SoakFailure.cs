/// <summary>An error or a hang, and the place in its run at which it came.</summary>
public sealed record SoakFailure(bool IsHang, int Seed, int Round, string Place, string Message)
{
    public override string ToString() => $"{(IsHang ? "Hang" : "Error")} with seed {Seed} after {Round} rounds, in {Place}: {Message}";
}
