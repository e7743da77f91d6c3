using Microsoft.Xna.Framework.Graphics;
using Texture = Overleap.Engine.Texture;
using TextureFilter = Overleap.Engine.TextureFilter;

namespace Overleap.Desktop;

/// <summary>The device's copies of the engine's textures: made on first use, refreshed on a change, and dropped when long unused.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<Texture, Copy> copies = new(ReferenceEqualityComparer.Instance);
    private byte[] scratch = [];
    private long frame;

    public Texture2D Get(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            var isMipmapped = texture.Filter == TextureFilter.Mipmapped;
            copies[texture] = copy = new Copy(new Texture2D(device, texture.Width, texture.Height, isMipmapped, SurfaceFormat.Color));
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
        for (var level = 0; level < Math.Min(copy.OnDevice.LevelCount, Mipmaps.Levels + 1); level++)
        {
            if (level > 0)
                (width, height) = Mipmaps.Halve(buffer, width, height);
            copy.OnDevice.SetData(level, null, buffer, 0, width * height * Texture.BytesPerPixel);
        }

        copy.Version = texture.Version;
    }

    /// <summary>One buffer serves all uploads, so that they do not fill the heap with dead pictures.</summary>
    private byte[] Buffer(int length) => scratch.Length >= length ? scratch : scratch = GC.AllocateUninitializedArray<byte>(length);

    private sealed class Copy(Texture2D onDevice)
    {
        public Texture2D OnDevice { get; } = onDevice;

        public int Version { get; set; } = -1;

        public long LastFrame { get; set; }
    }
}
