/// <summary>Tells what of the user interface lies under a screen point.</summary>
public static class RaycastUtilities
{
    /// <summary>The "UI" layer, which scene data gives to the screens that lie over the board.</summary>
    public const int UILayer = 5;

    public static PointerEvent ScreenPosToPointerData(Vector2 screenPos) => new(screenPos);

    /// <summary>The topmost object that takes touches under the pointer.</summary>
    public static SceneObject? UIRaycast(PointerEvent pointerData) => PointerDispatcher.Current.Cast(pointerData.Position);

    public static SceneObject? PointerOverUIObject(Vector2 screenPos) => UIRaycast(ScreenPosToPointerData(screenPos));

    public static bool PointerIsOverUI(Vector2 screenPos) => PointerOverUIObject(screenPos) is { Layer: UILayer };
}
