using System.Diagnostics.CodeAnalysis;

/// <summary>Component look-ups and switches that do nothing for a missing or destroyed object.</summary>
public static class ComponentExtensions
{
    [return: NotNullIfNotNull(nameof(component))]
    public static T? AddOrGetComponent<T>(this Component? component) where T : Component, new() =>
        component.OrNone()?.SceneObject.AddOrGetComponent<T>();

    [return: NotNullIfNotNull(nameof(sceneObject))]
    public static T? AddOrGetComponent<T>(this SceneObject? sceneObject) where T : Component, new() =>
        sceneObject.IsAlive() ? sceneObject.GetComponent<T>() ?? sceneObject.AddComponent<T>() : null;

    public static void SetEnable(this Component? component, bool enable)
    {
        if (component.IsAlive())
            component.Enabled = enable;
    }

    public static void GetAndSetEnable<T>(this Component? component, bool enable) where T : Component =>
        component.OrNone()?.SceneObject.GetAndSetEnable<T>(enable);

    public static void GetAndSetEnable<T>(this SceneObject? sceneObject, bool enable) where T : Component =>
        sceneObject.OrNone()?.GetComponent<T>().SetEnable(enable);

    /// <summary>Always false: templates are edited as text, never inside the running game.</summary>
    public static bool IsInTemplateEditingMode(this Component component) => false;
}
