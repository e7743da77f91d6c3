/// <summary>Spins its object.</summary>
public class Rotate : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotateSpeed = 360;

    private Vector3 _rotate;

    protected override void OnStart() => _rotate = Vector3.UnitZ * rotateSpeed;

    protected override void OnUpdate() => Transform.Rotate(_rotate * Time.SmoothDeltaTime);
}
