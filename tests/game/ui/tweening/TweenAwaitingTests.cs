/*
 * Checks how tweens join async code and observables, and when they end early. The host's clock
 * moves only through Advance, so whatever has happened before an Advance happened inside the call
 * itself.
 */
using Pemberlux.Tweening;

public sealed class TweenAwaitingTests
{
    [Fact]
    public void An_await_resumes_at_completion_or_inside_an_early_kill()
    {
        using var host = new HeadlessHost();
        Tween finishing = new Sequence().AppendInterval(0.5f), killed = new Sequence().AppendInterval(0.5f);
        Task first = Await(finishing), second = Await(killed);

        killed.Kill();
        // No frame has run yet, so Kill itself must have resumed the second await.
        Assert.Equal((false, true), (first.IsCompleted, second.IsCompleted));
        host.Advance(0.5f);
        Assert.True(first.IsCompleted);
        // Awaiting a tween that is already over must go straight on, or this task would still be
        // pending.
        Assert.True(Await(finishing).IsCompleted);

        static async Task Await(Tween tween) => await tween;
    }

    [Fact]
    public void A_completion_stream_emits_its_tween_and_disposing_it_stops_the_tween_silently()
    {
        using var host = new HeadlessHost();
        var emitted = new List<Tween>();
        Sequence paused = new Sequence().AppendInterval(0.2f).Paused();
        Transform piece = new SceneObject("Piece").Transform;
        paused.PlayAsObservable().Subscribe(emitted.Add);
        IDisposable growing = piece.TweenScale(2f, 1f).OnCompleteAsObservable().Subscribe(emitted.Add);

        host.Advance(0.5f);
        growing.Dispose();
        // Long enough for the growth to have finished and emitted, had disposing not stopped it.
        host.Advance(1f);
        Assert.Equal([paused], emitted);
        // The ease slows towards its end: at half time it has covered 1 - 0.5 * 0.5 = 0.75 of the
        // way from 1 to 2.
        Assert.Equal(1.75f, piece.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_snapped_offset_moves_in_whole_units_until_its_target_is_destroyed()
    {
        using var host = new HeadlessHost();
        var rect = (RectTransform)SceneObject.WithRect("Box").Transform;
        rect.OffsetMax = Vector2.Zero;
        Tweener tween = rect.TweenOffsetMax(new Vector2(9f, 3f), 1f, snapping: true).KillOnTargetDestroy();

        host.Advance(0.5f);
        // At 0.75 of the way the offsets are 6.75 and 2.25, which snap to 7 and 2.
        Assert.Equal(new Vector2(7f, 2f), rect.OffsetMax);
        rect.SceneObject.DestroyNow();
        Assert.False(tween.IsActive);
    }
}
