using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Frothwick.Engine.Vector2;
using Viewport = Frothwick.Engine.Viewport;

namespace Frothwick.Desktop;

/// <summary>Draws a draw list, in one batch for each run of quads that share a texture and a clip.</summary>
internal sealed class Renderer : IDisposable
{
    private const int BATCH_QUADS = 2048;
    private const float SMALL_TEXELS_PER_PIXEL = 2.9f;

    private static readonly Xna.Color Backdrop = new(0x12, 0x0d, 0x26);

    private readonly GraphicsDevice device;
    private readonly TextureCache textures;
    private readonly SpriteEffect effect;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BATCH_QUADS * 4];
    private readonly short[] indices;
    private int batched;

    public Renderer(GraphicsDevice device, ResourceStore resources)
    {
        this.device = device;
        textures = new TextureCache(device, resources);
        effect = new SpriteEffect(device);
        int[] corners = [0, 1, 2, 2, 1, 3];
        indices = [.. Enumerable.Range(0, BATCH_QUADS).SelectMany(quad => corners.Select(corner => (short)((quad * 4) + corner)))];
    }

    public void Draw(DrawList list, Viewport viewport)
    {
        device.Clear(Backdrop);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        (Engine.Texture? Texture, bool IsHalved, int Layer) batch = default;
        Vector2 texelSize = default;
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly Quad quad = ref list[i];
            Matrix3x2 toPixels = quad.Transform * viewport.ToPixels(quad.Layer);
            bool isHalved = IsDrawnSmall(quad, toPixels);
            if (batch != (quad.Texture, isHalved, quad.Layer) || batched == BATCH_QUADS)
            {
                Flush();
                batch = (quad.Texture, isHalved, quad.Layer);
                Texture2D uploaded = textures.Get(quad.Texture, isHalved);
                texelSize = new Vector2(1f / uploaded.Width, 1f / uploaded.Height) / (isHalved ? 2 : 1);
                device.Textures[0] = uploaded;
                device.ScissorRectangle = quad.Layer == Viewport.FIELD_LAYER ? WholePixels(viewport.FieldPixels) : device.Viewport.Bounds;
            }

            Add(quad, toPixels, texelSize);
        }

        Flush();
        textures.EndFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    private static bool IsDrawnSmall(in Quad quad, in Matrix3x2 toPixels) =>
        quad.Source.Width > SMALL_TEXELS_PER_PIXEL * quad.Bounds.Width * new Vector2(toPixels.M11, toPixels.M12).Length
        && quad.Source.Height > SMALL_TEXELS_PER_PIXEL * quad.Bounds.Height * new Vector2(toPixels.M21, toPixels.M22).Length;

    private static Xna.Rectangle WholePixels(Rect area)
    {
        int left = Maths.RoundToInt(area.X);
        int top = Maths.RoundToInt(area.Y);
        return new Xna.Rectangle(left, top, Maths.RoundToInt(area.Max.X) - left, Maths.RoundToInt(area.Max.Y) - top);
    }

    private void Add(in Quad quad, in Matrix3x2 toPixels, Vector2 texelSize)
    {
        // Under premultiplied blending, a colour that covers nothing adds light: one blend state serves both kinds of quad.
        Color tint = quad.Color;
        var color = new Xna.Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, quad.IsAdditive ? 0 : tint.A);
        for (int corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner % 2, corner / 2);
            Vector2 pixel = (quad.Bounds.Min + (quad.Bounds.Size * share)).Transformed(toPixels);
            Vector2 texel = (quad.Source.Min + quad.Source.Size * new Vector2(share.X, 1 - share.Y)) * texelSize;
            vertices[batched * 4 + corner] = new(new Xna.Vector3(pixel.X, pixel.Y, 0), color, new Xna.Vector2(texel.X, texel.Y));
        }

        batched++;
    }

    private void Flush()
    {
        if (batched > 0)
        {
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, batched * 4, indices, 0, batched * 2);
            batched = 0;
        }
    }
}
