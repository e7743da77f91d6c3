/// <summary>Tells the game whether the application is shutting down, so that teardown code creates nothing and undoes nothing.</summary>
public class AppController : Singleton<AppController>
{
    /// <summary>True from the moment the application starts to quit, whether or not the scene holds a controller.</summary>
    public static bool ApplicationQuiting => Application.IsQuitting;

    /// <summary>The controller has nothing of its own to save.</summary>
    public void Save()
    {
    }
}
