/// <summary>What the <see cref="TimerManager"/> advances each frame.</summary>
public interface ITimer
{
    bool Active { get; set; }

    /// <summary>Advances by some seconds. False once the timer has completed.</summary>
    bool Update(float dt);

    void OnCompleted();
}
