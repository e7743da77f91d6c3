/// <summary>Marks the weapon of a view template.</summary>
public class Weapon : Component;
