/// <summary>Carries an optional marker along with a drag, as far from the pointer as it was when the drag began.</summary>
public class DraggedMarker
{
    private Vector3 _offsetToMouse;
    private float _zDistanceToCamera;

    public void Grab(Transform? marker, PointerEvent pointer)
    {
        if (marker.IsAlive())
        {
            _zDistanceToCamera = Math.Abs(marker.Position.Z - Camera.Main!.Transform.Position.Z);
            _offsetToMouse = marker.Position - WorldPointOf(pointer);
        }
    }

    public void Move(Transform? marker, PointerEvent pointer) => marker.OrNone()?.Position = WorldPointOf(pointer) + _offsetToMouse;

    public void Release() => _offsetToMouse = Vector3.Zero;

    private Vector3 WorldPointOf(PointerEvent pointer) =>
        Camera.Main!.ScreenToWorldPoint(new Vector3(pointer.Position, _zDistanceToCamera));
}
