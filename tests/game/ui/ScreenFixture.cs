/// <summary>The shipped templates over a full-screen button, which tells whether touches get through.</summary>
internal sealed class ScreenFixture : IDisposable
{
    private int touchesBelow;

    public ScreenFixture(string views = "")
    {
        Host.StartContent();
        Screen.Resize(1080, 1920);
        var below = Host.Spawn("""{ "template": "ui/canvas", "Image": {}, "Button": {} }""");
        below.GetComponent<Button>()!.Clicked.AddListener(() => touchesBelow++);
        Host.Spawn($$"""{ "ViewManager": {}, "children": [{{views}}] }""");
    }

    public HeadlessHost Host { get; } = HeadlessHost.WithContent();

    public static Button ButtonNamed(string name) => SceneObject.FindAll<Button>().Single(button => button.SceneObject.Name == name);

    /// <summary>Waits until every panel has finished easing.</summary>
    public void Settle() => Host.Advance(0.6f);

    public bool TouchGetsThrough()
    {
        var before = touchesBelow;
        Host.Click(new Vector2(5, 5));
        return touchesBelow > before;
    }

    public void Dispose() => Host.Dispose();
}
