namespace Overleap.Engine;

/// <summary>Emits at one stage of every frame, and keeps a failing subscriber from disturbing the others.</summary>
internal sealed class StageStream : IObservable<long>
{
    private Subject<Unit> frames = new();

    public StageStream(FrameStage stage)
    {
        FrameLoop.Register(stage, () => frames.OnNext(Unit.Default));
        StaticState.OnReset(() => frames = new Subject<Unit>());
    }

    public IDisposable Subscribe(IObserver<long> observer)
    {
        var count = 0L;
        return frames.Subscribe(_ =>
        {
            try
            {
                observer.OnNext(count++);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        });
    }
}
