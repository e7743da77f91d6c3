/*
 * Polls the screen's orientation in a routine that OnStart launches, and raises an event when it
 * differs from the remembered one. SimulateOrientationChange raises the same event without
 * touching that memory.
 */
using System.Collections;

/// <summary>Looks at the screen's orientation once a second and announces a change.</summary>
public class DeviceOrientationListener : Singleton<DeviceOrientationListener>
{
    private const float SecondsBetweenChecks = 1;

    private ScreenOrientation screenOrientation;

    public event EventHandler<DeviceOrientationChangedEventArgs>? DeviceOrientationChanged;

    public void SimulateOrientationChange() => RaiseChanged();

    protected override void OnStart()
    {
        // Remembered before the routine starts, so the orientation at launch does not count as a
        // change.
        screenOrientation = Screen.Orientation;
        StartRoutine(DetectOrientationChanged());
    }

    private IEnumerator DetectOrientationChanged()
    {
        while (true)
        {
            if (Screen.Orientation != screenOrientation)
            {
                RaiseChanged();
                screenOrientation = Screen.Orientation;
                Log.Info("Orientation changed");
            }

            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private void RaiseChanged() => DeviceOrientationChanged.SafeInvoke(this, new DeviceOrientationChangedEventArgs());

    /// <summary>
    /// Carries no orientation, so handlers have to read the screen themselves.
    /// </summary>
    public class DeviceOrientationChangedEventArgs : EventArgs;
}
