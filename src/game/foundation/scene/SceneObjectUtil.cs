public static class SceneObjectUtil
{
    /// <summary>The first object of that name in the scene, active or not.</summary>
    public static SceneObject? FindAtSpecificScene(Scene scene, string name) =>
        scene.Roots.Select(root => root.Transform.FindRecursively(name)).FirstOrDefault(found => found is not null)?.SceneObject;
}
