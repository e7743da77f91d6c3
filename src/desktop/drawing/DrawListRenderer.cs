/*
 * Turns the engine's draw list into device calls once a frame. Draw sets the viewport, clears the
 * window and sets the projection, then each batch chooses its effect, blending, stencil test,
 * sampler and scissor from its own state. Masks are counted in the stencil buffer, so batches must
 * run in list order. Sampler and stencil states are made once per key and reused, because a state
 * object cannot be changed after the device has used it.
 */
using Microsoft.Xna.Framework.Graphics;
using Texture = Overleap.Engine.Texture;
using TextureFilter = Overleap.Engine.TextureFilter;
using Xna = Microsoft.Xna.Framework;

namespace Overleap.Desktop;

/// <summary>Draws a draw list on the graphics device, one call to a batch.</summary>
internal sealed class DrawListRenderer(GraphicsDevice device) : IDisposable
{
    /// <summary>Leans towards the larger of two mipmaps, which keeps outlines crisp and costs half of blending the two.</summary>
    private const float SharpnessBias = -0.4f;

    /// <summary>The width of the game area that art is drawn for.</summary>
    private const int DesignWidth = 1080;

    private static readonly Xna.Color BarColor = new(0x1d, 0x24, 0x33);

    /// <summary>
    /// A vertex is 20 bytes: two floats of position, four bytes of colour, two floats of texture
    /// coordinate. The offsets must match the layout of the batches' vertex arrays.
    /// </summary>
    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly TextureCache textures = new(device);
    private readonly BasicEffect colorEffect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    /// <summary>
    /// The effect's default comparison is Greater, so only pixels with an alpha of 128 or more pass
    /// and change the stencil.
    /// </summary>
    private readonly AlphaTestEffect maskEffect = new(device) { VertexColorEnabled = true, ReferenceAlpha = 127 };
    private readonly RasterizerState rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    /// <summary>
    /// Lets a mask batch change the stencil without showing on the screen.
    /// </summary>
    private readonly BlendState noColor = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly Dictionary<(TextureFilter, bool, int), SamplerState> samplers = [];
    private readonly Dictionary<(BatchKind, int), DepthStencilState> stencils = [];
    private readonly DrawList background = new();

    public void Draw(DrawList list, GameArea area)
    {
        var window = device.PresentationParameters.Bounds;
        var hasBars = area.Width < window.Width;
        // Must come before the first texture lookup, since it drops the copies made for another
        // number of levels.
        textures.SkipLevels(UnsampledLevels(area.Width));
        device.Viewport = new Viewport(window);
        // The stencil starts at 0, the depth at which no mask applies. With bars, the whole window
        // takes the bar colour and the game area is painted over it afterwards.
        device.Clear(ClearOptions.Target | ClearOptions.Stencil, hasBars ? BarColor : ToXna(list.Background), 1, 0);
        device.RasterizerState = rasterizer;
        // Puts x = 0 at the area's left edge, with y counted upwards. In a window 1000 wide with
        // the area at 200, x runs from -200 to 800, so 0 lands on pixel 200.
        colorEffect.Projection = maskEffect.Projection =
            Xna.Matrix.CreateOrthographicOffCenter(-area.Left, window.Width - area.Left, area.Height - window.Height, area.Height, -1, 1);
        if (hasBars)
            DrawBackground(list, area);
        foreach (var batch in list.Batches)
            Draw(batch, area);
        textures.EndFrame();
    }

    public void Dispose()
    {
        // The shared DepthStencilState.None is not put in the cache, so it is not disposed here.
        IDisposable[] owned = [textures, colorEffect, maskEffect, rasterizer, noColor, .. samplers.Values, .. stencils.Values];
        foreach (var resource in owned)
            resource.Dispose();
    }

    private static Xna.Color ToXna(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// The largest levels of a mipmapped texture that art drawn at its size for this area never reaches, since the sampler takes the
    /// nearest level: half the design width skips one, a quarter two.
    /// </summary>
    private static int UnsampledLevels(int areaWidth)
    {
        // At a width of 540 the detail is 1 - 0.4 = 0.6, and the ceiling of 1.1 less one skips 1
        // level; at 270 it is 1.6, which skips 2. A detail of exactly 1.5 gives 1, so a tie keeps
        // the larger level.
        var detail = MathF.Log2(DesignWidth / (float)Math.Max(1, areaWidth)) + SharpnessBias;
        return detail <= 0.5f ? 0 : Math.Min((int)MathF.Ceiling(detail + 0.5f) - 1, Mipmaps.Levels);
    }

    /// <summary>Fills the game area between the bars, which clearing cannot do alone.</summary>
    private void DrawBackground(DrawList list, GameArea area)
    {
        background.Begin(list.Width, list.Height, list.Background);
        background.AddQuad(null, new Rect(0, 0, list.Width, list.Height), default, list.Background);
        Draw(background.Batches[0], area);
    }

    private void Draw(DrawBatch batch, GameArea area)
    {
        var (texture, scissor, kind, maskDepth) = batch.State;
        var isColor = kind == BatchKind.Color;
        // Apply sends the effect's parameters to the device, so the texture has to be set before
        // it.
        colorEffect.Texture = maskEffect.Texture = textures.Get(texture);
        (isColor ? (Xna.Graphics.Effect)colorEffect : maskEffect).CurrentTechnique.Passes[0].Apply();
        device.BlendState = isColor ? BlendState.AlphaBlend : noColor;
        device.DepthStencilState = StencilFor(kind, maskDepth);
        device.SamplerStates[0] = SamplerFor(texture);
        // The list measures the scissor's top from the bottom, the device from the top: in an area
        // 960 high, a top of 900 becomes row 60.
        device.ScissorRectangle = new Xna.Rectangle(area.Left + scissor.Left, area.Height - scissor.Top, scissor.Width, scissor.Height);
        device.DrawUserPrimitives(PrimitiveType.TriangleList, batch.Vertices.Array, 0, batch.Vertices.Count / 3, VertexLayout);
    }

    private DepthStencilState StencilFor(BatchKind kind, int maskDepth)
    {
        if (kind == BatchKind.Color && maskDepth == 0)
            return DepthStencilState.None;

        // A mask at depth 1 raises to 2 only the pixels that already hold 1, so colour at depth 2
        // shows only where both masks cover. A pixel that one push covers twice counts once, as it
        // no longer equals the reference. A PopMask at depth 2 takes 2 back to 1.
        return stencils.GetValueOrDefault((kind, maskDepth)) ?? (stencils[(kind, maskDepth)] = new DepthStencilState
        {
            DepthBufferEnable = false,
            StencilEnable = true,
            StencilFunction = CompareFunction.Equal,
            ReferenceStencil = maskDepth,
            StencilPass = kind switch
            {
                BatchKind.PushMask => StencilOperation.Increment,
                BatchKind.PopMask => StencilOperation.Decrement,
                _ => StencilOperation.Keep,
            },
        });
    }

    private SamplerState SamplerFor(Texture texture)
    {
        var skipped = texture.Filter == TextureFilter.Mipmapped ? textures.SkippedLevels : 0;
        var key = (texture.Filter, texture.Wraps, skipped);
        var addressing = texture.Wraps ? TextureAddressMode.Wrap : TextureAddressMode.Clamp;
        // TextureCache fills levels 0 to Mipmaps.Levels - skipped of a mipmapped copy, so the
        // limit moves with the number skipped, which is why that number is part of the key.
        return samplers.GetValueOrDefault(key) ?? (samplers[key] = new SamplerState
        {
            Filter = texture.Filter == TextureFilter.Point ? Xna.Graphics.TextureFilter.Point : Xna.Graphics.TextureFilter.LinearMipPoint,
            AddressU = addressing,
            AddressV = addressing,
            MaxMipLevel = Mipmaps.Levels - skipped,
            MipMapLevelOfDetailBias = SharpnessBias,
        });
    }
}
