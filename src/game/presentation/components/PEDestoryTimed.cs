/// <summary>A mark that a particle effect may carry; it has no behaviour.</summary>
public class PEDestoryTimed : Component;
