namespace Overleap.Engine;

public sealed partial class DrawList
{
    private readonly Stack<PixelBox> scissors = new();
    private readonly Stack<(int FirstBatch, int EndBatch)> masks = new();
    private PixelBox scissor;
    private BatchKind kind;

    /// <summary>No shape may join a batch before this one, because the masks in force have changed since.</summary>
    private int firstOpenBatch;

    /// <summary>Confines the shapes that follow to the screen bounds of a rectangle under <see cref="Transform"/>. Scissors nest.</summary>
    public void PushScissor(Rect rect)
    {
        var matrix = Transform;
        var half = rect.Size / 2;
        var center = Vector2.Transform(rect.Center, matrix);
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        scissors.Push(scissor);
        scissor = scissor.Clip(center - reach, center + reach);
    }

    public void PopScissor() => scissor = scissors.Pop();

    /// <summary>Starts a mask: the shapes added until <see cref="EndMask"/> are not shown, but give it its outline. Masks nest.</summary>
    public void BeginMask() => StartRun(BatchKind.PushMask);

    /// <summary>Confines the shapes that follow, until <see cref="PopMask"/>, to where the mask is at least half opaque.</summary>
    public void EndMask()
    {
        masks.Push((firstOpenBatch, batchCount));
        StartRun(BatchKind.Color);
    }

    public void PopMask()
    {
        var depth = masks.Count;
        var (first, end) = masks.Pop();
        for (var i = first; i < end; i++)
        {
            var shape = batches[i].Vertices.AsSpan();
            shape.CopyTo(StartBatch(batches[i].State with { Kind = BatchKind.PopMask, MaskDepth = depth }).Append(shape.Length));
        }

        StartRun(BatchKind.Color);
    }

    /// <summary>Ends every scissor and mask, so that a drawable that failed half-way does not clip the rest of the frame.</summary>
    internal void EndClipping()
    {
        if (kind == BatchKind.PushMask)
            EndMask();
        while (masks.Count > 0)
            PopMask();
        while (scissors.Count > 0)
            PopScissor();
    }

    private void ResetClipping()
    {
        scissors.Clear();
        masks.Clear();
        scissor = new PixelBox(0, 0, Width, Height);
        StartRun(BatchKind.Color);
    }

    private void StartRun(BatchKind runKind)
    {
        kind = runKind;
        firstOpenBatch = batchCount;
    }
}
