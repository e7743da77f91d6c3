using Microsoft.Xna.Framework.Graphics;
using Texture = Overleap.Engine.Texture;
using TextureFilter = Overleap.Engine.TextureFilter;

namespace Overleap.Desktop;

/// <summary>
/// The device's copies of the engine's textures: made on first use, refreshed on a change, and dropped when long unused. A mipmapped
/// texture leaves out the largest of its levels that the screen is too small to sample, which spares most of its memory.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<Texture, Copy> copies = new(ReferenceEqualityComparer.Instance);
    private byte[] scratch = [];
    private long frame;

    /// <summary>How many of the largest levels mipmapped copies leave out.</summary>
    public int SkippedLevels { get; private set; }

    /// <summary>Sets how many of the largest levels to leave out, and drops the mipmapped copies made with another number.</summary>
    public void SkipLevels(int levels)
    {
        if (levels == SkippedLevels)
            return;

        SkippedLevels = levels;
        foreach (var (texture, copy) in copies)
        {
            if (texture.Filter != TextureFilter.Mipmapped)
                continue;

            copy.OnDevice.Dispose();
            copies.Remove(texture);
        }
    }

    public Texture2D Get(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            var isMipmapped = texture.Filter == TextureFilter.Mipmapped;
            var skipped = isMipmapped ? SkippedLevels : 0;
            var onDevice = new Texture2D(device, Math.Max(1, texture.Width >> skipped), Math.Max(1, texture.Height >> skipped), isMipmapped,
                SurfaceFormat.Color);
            copies[texture] = copy = new Copy(onDevice, skipped);
        }

        if (copy.Version != texture.Version)
            Upload(texture, copy);
        copy.LastFrame = frame;
        return copy.OnDevice;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastFrame <= FramesKeptUnused)
                continue;

            copy.OnDevice.Dispose();
            copies.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.OnDevice.Dispose();
    }

    private void Upload(Texture texture, Copy copy)
    {
        var (width, height) = (texture.Width, texture.Height);
        var buffer = Buffer(width * height * Texture.BytesPerPixel);
        texture.CopyPixelsTo(buffer);
        for (var skipped = 0; skipped < copy.SkippedLevels; skipped++)
            (width, height) = Mipmaps.Halve(buffer, width, height);
        for (var level = 0; level < Math.Min(copy.OnDevice.LevelCount, Mipmaps.Levels - copy.SkippedLevels + 1); level++)
        {
            if (level > 0)
                (width, height) = Mipmaps.Halve(buffer, width, height);
            copy.OnDevice.SetData(level, null, buffer, 0, width * height * Texture.BytesPerPixel);
        }

        copy.Version = texture.Version;
    }

    /// <summary>One buffer serves all uploads, so that they do not fill the heap with dead pictures.</summary>
    private byte[] Buffer(int length) => scratch.Length >= length ? scratch : scratch = GC.AllocateUninitializedArray<byte>(length);

    private sealed class Copy(Texture2D onDevice, int skippedLevels)
    {
        public Texture2D OnDevice { get; } = onDevice;

        public int SkippedLevels { get; } = skippedLevels;

        public int Version { get; set; } = -1;

        public long LastFrame { get; set; }
    }
}
