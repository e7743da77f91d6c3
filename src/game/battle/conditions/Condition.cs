/// <summary>The base of the conditions that are described in code rather than in a table.</summary>
public class Condition;
