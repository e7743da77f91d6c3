/*
 * Rasterises a DrawList on the CPU with Skia and returns the pixels as a Texture. The static Paint
 * makes a painter for one picture, clears it to the background, paints the batches and copies the
 * pixels out. Batches must be painted in list order, because the canvas's own save count tracks
 * which masks are open. Shaders are cached per texture until the painter is disposed.
 */
using SkiaSharp;

namespace Overleap.Engine;

/// <summary>Paints a draw list without a graphics device, for screenshots and tests.</summary>
public sealed class DrawListPainter : IDisposable
{
    private readonly Dictionary<Texture, SKShader> shaders = [];
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;

    private DrawListPainter(SKImageInfo info)
    {
        bitmap = new SKBitmap(info);
        canvas = new SKCanvas(bitmap);
        // Skia's rows run down from the top but draw lists have Y up, so y becomes Height - y: at
        // height 100, y = 0 lands at 100.
        canvas.Translate(0, info.Height);
        canvas.Scale(1, -1);
    }

    /// <summary>A picture of the loaded scenes as they stand.</summary>
    public static Texture Capture() => Paint(new DrawPass().Run());

    /// <summary>Saves a picture of the loaded scenes as they stand.</summary>
    public static void SavePng(string path) => File.WriteAllBytes(path, Capture().EncodePng());

    public static Texture Paint(DrawList list)
    {
        var picture = new Texture(list.Width, list.Height);
        using var painter = new DrawListPainter(picture.ImageInfo);
        painter.canvas.Clear(ToSkia(PackedColor.From(list.Background)));
        painter.Paint(list.Batches);
        painter.bitmap.GetPixelSpan().CopyTo(picture.Edit());
        return picture;
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>Masked content goes to a layer of its own, which is cut to the mask's shape when the mask ends.</summary>
    private void Paint(ReadOnlySpan<DrawBatch> batches)
    {
        using var cut = new SKPaint { BlendMode = SKBlendMode.DstIn };
        for (var i = 0; i < batches.Length;)
        {
            var (_, _, kind, depth) = batches[i].State;
            var end = i;
            while (end < batches.Length && batches[end].State.Kind == kind && batches[end].State.MaskDepth == depth)
                end++;

            // Layers are counted from 1; content under a mask that has no shape does not show.
            if (kind == BatchKind.PushMask && depth == canvas.SaveCount - 1)
            {
                // With no mask open SaveCount is 1, so a mask of depth 0 opens its content layer
                // here, and content of depth 1 then matches SaveCount 2.
                canvas.SaveLayer();
            }
            else if (kind != BatchKind.PushMask && depth == canvas.SaveCount - 1)
            {
                if (kind == BatchKind.PopMask)
                    canvas.SaveLayer(cut);
                foreach (var batch in batches[i..end])
                    Paint(batch);
                // Closes the cut layer and the content layer together: a pop at depth 1 goes from
                // SaveCount 3 to 1, which first multiplies the content by the mask's alpha and
                // then lays it on the picture below.
                if (kind == BatchKind.PopMask)
                    canvas.RestoreToCount(depth);
            }

            i = end;
        }
    }

    private void Paint(DrawBatch batch)
    {
        var (texture, scissor, _, _) = batch.State;
        // Undoes the clip and leaves SaveCount as it was, which the depth tests rely on.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { Shader = ShaderOf(texture) };
        canvas.ClipRect(new SKRect(scissor.Left, scissor.Bottom, scissor.Right, scissor.Top));
        foreach (var triangle in batch.Vertices.Chunk(3))
        {
            // Additive colours are packed with alpha 0 and can share a batch with normal ones, so
            // the mode is chosen for each triangle. They are given full alpha below because
            // ToColor turns alpha 0 into clear.
            var isAdditive = triangle.All(vertex => vertex.Color.A == 0);
            paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            using var vertices = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. triangle.Select(vertex => new SKPoint(vertex.Position.X, vertex.Position.Y))],
                [.. TexturePoints(triangle, texture)],
                [.. triangle.Select(vertex => ToSkia(isAdditive ? vertex.Color with { A = byte.MaxValue } : vertex.Color))]);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }
    }

    /// <summary>Skia drops a triangle whose texture points lie on a line, so such points are moved slightly apart.</summary>
    private static IEnumerable<SKPoint> TexturePoints(ScreenVertex[] triangle, Texture texture)
    {
        var points = triangle.Select(vertex => vertex.Uv * new Vector2(texture.Width, texture.Height)).ToArray();
        // The cross product is twice the triangle's area in texels. It is 0 when the three corners
        // share one point, and the shifts then raise it to about 0.00126.
        if (Math.Abs(Vector2.Cross(points[1] - points[0], points[2] - points[0])) < 1e-6f)
        {
            points[1] += new Vector2(0.031f, 0.007f);
            points[2] += new Vector2(0.011f, 0.043f);
        }

        return points.Select(point => new SKPoint(point.X, point.Y));
    }

    private SKShader ShaderOf(Texture texture)
    {
        if (shaders.TryGetValue(texture, out var shader))
            return shader;

        // The shader keeps its own reference to the image, which can therefore be released here
        // while the shader stays cached.
        using var image = SKImage.FromPixelCopy(texture.ImageInfo, texture.Pixels);
        var tiling = texture.Wraps ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var sampling = new SKSamplingOptions(
            texture.Filter == TextureFilter.Point ? SKFilterMode.Nearest : SKFilterMode.Linear,
            texture.Filter == TextureFilter.Mipmapped ? SKMipmapMode.Nearest : SKMipmapMode.None);
        return shaders[texture] = image.ToShader(tiling, tiling, sampling);
    }

    /// <summary>
    /// SKColor is not premultiplied, so ToColor divides by alpha first: red 64 with alpha 128
    /// becomes 0.5.
    /// </summary>
    private static SKColor ToSkia(PackedColor packed)
    {
        var color = packed.ToColor();
        return (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }
}
