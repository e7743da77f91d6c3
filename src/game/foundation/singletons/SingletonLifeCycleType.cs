public enum SingletonLifeCycleType
{
    /// <summary>Survives scene loads with its whole root, provided that <c>Instance</c> registered it.</summary>
    LiveForever = 0,

    LiveSceneOnly = 1,
}
