/// <summary>Makes a creature hop whenever its view sets off, so that it never just slides over the board.</summary>
public class PieceGait : Component
{
    // In cells a second. A step sets off at 4, and a dash many times faster.
    private const float HopSpeed = 1;
    private const float LeapSpeed = 6;

    /// <summary>Gets the trigger "Hop" for a step and "Leap" for anything faster.</summary>
    public Animator animator = null!;

    /// <summary>A part, drawn pointing right, that turns the way the creature goes.</summary>
    public Transform? heading;

    private Vector3 lastPosition;
    private float lastSpeed;

    protected override void OnStart() => lastPosition = Transform.Position;

    protected override void OnLateUpdate()
    {
        if (Time.DeltaTime <= 0)
        {
            return;
        }

        var way = Transform.Position - lastPosition;
        var speed = way.Length() / Time.DeltaTime;

        // Every move slows down to its end, so a gain in speed is a new one.
        if (speed > lastSpeed + HopSpeed)
        {
            animator.SetTrigger(speed > LeapSpeed ? "Leap" : "Hop");
            heading?.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * MathEx.RadiansToDegrees);
        }

        (lastPosition, lastSpeed) = (Transform.Position, speed);
    }
}
