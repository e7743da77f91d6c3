/// <summary>Collects what is written to standard error until it is disposed.</summary>
public sealed class CapturedErrorOutput : IDisposable
{
    private readonly TextWriter original = Console.Error;
    private readonly StringWriter captured = new();

    public CapturedErrorOutput() => Console.SetError(captured);

    public string Text => captured.ToString();

    public void Dispose() => Console.SetError(original);
}
