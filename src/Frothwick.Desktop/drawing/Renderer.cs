using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Frothwick.Engine.Vector2;
using Viewport = Frothwick.Engine.Viewport;

namespace Frothwick.Desktop;

/// <summary>Draws a draw list, in one batch for each run of quads that share a texture and a clip.</summary>
internal sealed class Renderer : IDisposable
{
    private const int BATCH_QUADS = 2048;

    // In pixels. The next map waits edge to edge with the field, where rounding must not make it show.
    private const float SLIVER = 0.01f;

    private static readonly Xna.Color Backdrop = new(0x12, 0x0d, 0x26);

    private readonly GraphicsDevice device;
    private readonly DrawList list = new();
    private readonly TextureCache textures;
    private readonly Detail details = new();
    private readonly SpriteEffect effect;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BATCH_QUADS * 4];
    private readonly short[] indices;
    private int batched;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureCache(device);
        effect = new SpriteEffect(device);
        int[] corners = [0, 1, 2, 2, 1, 3];
        indices = [.. Enumerable.Range(0, BATCH_QUADS).SelectMany(quad => corners.Select(corner => (short)((quad * 4) + corner)))];
    }

    /// <summary>Fills the window with the backdrop, which is what it shows while the game starts.</summary>
    public void ShowBackdrop()
    {
        device.Clear(Backdrop);
        device.Present();
    }

    /// <summary>Draws one empty quad, so that the driver compiles its shaders now and not for the first picture.</summary>
    public void WarmUp()
    {
        using var blank = new Texture2D(device, 3, 3);
        Begin();
        device.Textures[0] = blank;
        batched = 1;
        Flush();
    }

    public void Draw(World world)
    {
        Viewport viewport = world.Viewport;
        details.Fit(viewport.Size);
        list.Build(world.Root);
        Begin();
        (Engine.Texture? Texture, int Detail, int Layer) batch = default;
        Vector2 texelSize = default;
        Rect[]? patches = null;
        Rect field = viewport.FieldPixels;
        var window = new Rect(0, 0, viewport.Size.X, viewport.Size.Y);
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly Quad quad = ref list[i];
            Matrix3x2 toPixels = quad.Transform * viewport.ToPixels(quad.Layer);
            Rect clip = quad.Layer == Viewport.FIELD_LAYER ? field : window;
            if (!Shows(quad.Bounds.Transformed(toPixels), clip))
            {
                continue;
            }

            bool isWhole = IsWhole(quad, toPixels);
            int detail = details.For(quad.Texture, TexelsPerPixel(quad, toPixels), isWhole);
            if (batch != (quad.Texture, detail, quad.Layer))
            {
                Flush();
                batch = (quad.Texture, detail, quad.Layer);
                (Texture2D uploaded, patches) = textures.Get(quad.Texture, detail);
                texelSize = new Vector2(1f / quad.Texture.Width, 1f / quad.Texture.Height);
                device.Textures[0] = uploaded;
                device.ScissorRectangle = WholePixels(clip);
            }

            foreach (Rect part in patches is not null && isWhole ? patches : (ReadOnlySpan<Rect>)[quad.Source])
            {
                Add(quad, part, toPixels, texelSize);
            }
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

    private static bool Shows(Rect area, Rect clip) =>
        area.Max.X > clip.X + SLIVER && area.X < clip.Max.X - SLIVER && area.Max.Y > clip.Y + SLIVER && area.Y < clip.Max.Y - SLIVER;

    /// <summary>An upright quad that shows its whole texture, which may be cut into patches: slanting ones would not meet exactly.</summary>
    private static bool IsWhole(in Quad quad, in Matrix3x2 toPixels) =>
        toPixels is { M12: 0, M21: 0 } && quad.Source == new Rect(0, 0, quad.Texture.Width, quad.Texture.Height);

    /// <summary>How many of the texture's pixels one pixel on the screen covers, in the direction where they are fewer.</summary>
    private static float TexelsPerPixel(in Quad quad, in Matrix3x2 toPixels) => Math.Min(
        quad.Source.Width / (quad.Bounds.Width * new Vector2(toPixels.M11, toPixels.M12).Length),
        quad.Source.Height / (quad.Bounds.Height * new Vector2(toPixels.M21, toPixels.M22).Length));

    private static Xna.Rectangle WholePixels(Rect area)
    {
        int left = Maths.RoundToInt(area.X);
        int top = Maths.RoundToInt(area.Y);
        return new Xna.Rectangle(left, top, Maths.RoundToInt(area.Max.X) - left, Maths.RoundToInt(area.Max.Y) - top);
    }

    private void Begin()
    {
        device.Clear(Backdrop);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <param name="part">The part of the quad's source to draw.</param>
    private void Add(in Quad quad, Rect part, in Matrix3x2 toPixels, Vector2 texelSize)
    {
        if (batched == BATCH_QUADS)
        {
            Flush();
        }

        // Under premultiplied blending, a colour that covers nothing adds light: one blend state serves both kinds of quad.
        Color tint = quad.Color;
        var color = new Xna.Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, quad.IsAdditive ? 0 : tint.A);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 source = part.Min + (part.Size * new Vector2(corner % 2, corner / 2));
            var share = new Vector2((source.X - quad.Source.X) / quad.Source.Width, (quad.Source.Max.Y - source.Y) / quad.Source.Height);
            Vector2 pixel = (quad.Bounds.Min + (quad.Bounds.Size * share)).Transformed(toPixels);
            Vector2 texel = source * texelSize;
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
