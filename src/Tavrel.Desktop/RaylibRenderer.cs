using Raylib_cs;
using Tavrel.Engine;
using Tavrel.Engine.Hosting;
using Color = Tavrel.Engine.Color;
using Texture = Tavrel.Engine.Texture;
using Vector2 = Tavrel.Engine.Vector2;

namespace Tavrel.Desktop;

/// <summary>
/// Draws the engine's quads with rlgl into the current render target. A texture is uploaded on its
/// first draw and again whenever its version moved on; its GPU copy goes when it is released. The
/// pixels go up bottom row first, so a texture's v (counted from the bottom) is GL's t unchanged.
/// Pictures are sampled smoothly, bitmap-font texts by nearest pixel at whole scales. A frame that
/// changes only parts of the screen draws those parts alone, scissored, over the last frame's picture.
/// </summary>
internal sealed unsafe class RaylibRenderer : IRenderer
{
    private sealed class Uploaded
    {
        public Texture2D gpu;
        public int version;
        public TextureFilter filter;
        public long lastShown; // the frame that last showed it
        public PixelLook? look; // of a small picture made at run time
    }

    // A loaded picture no frame has shown for this long goes back to its file, GPU copy and all, and is
    // decoded again when it shows next: pages the player has left hold no memory.
    private const long ForgottenAfterFrames = 20 * 60;
    private const long SweepEveryFrames = 60;
    private readonly List<Texture> resident = new();
    private long frameNumber;

    private readonly ILog log;
    private readonly int width, height; // of the target every frame is drawn into
    private bool uploadFailureLogged;

    // The frame is recorded and carried out at its end, or left undone when the target already holds
    // exactly what it would draw: a page standing still costs no drawing at all, and one where a little
    // moves costs the drawing of that little.
    private readonly FrameRecord frame = new();
    private int carriedOut; // steps of this frame already drawn (a texture going mid-frame draws what came before it)

    // The frame's clear waits for its colour: the game's own background when it gives one first,
    // black otherwise, so the screen is cleared once a frame.
    private Color32? pendingClear;

    public RaylibRenderer(ILog log, int width, int height)
    {
        this.log = log;
        this.width = width;
        this.height = height;
    }

    /// <summary>Starts a frame in the current target; it is cleared black unless the game clears it first.</summary>
    public void BeginFrame()
    {
        carriedOut = 0;
        pendingClear = new Color32(0, 0, 0, 255);
    }

    /// <summary>Ends a frame: one that drew nothing is still cleared.</summary>
    public void EndFrame()
    {
        // Once a texture went mid-frame, what came before it is drawn already: the rest follows whole.
        var areas = carriedOut > 0 ? null : frame.ChangedAreas(width, height);
        if (areas is null || areas is [{ width: var w, height: var h }] && w >= width && h >= height)
        {
            CarryOut();
            FlushClear();
        }
        else
        {
            for (int i = 0; i < areas.Count; i++) CarryOutWithin(areas[i]);
        }
        // Drawn again or left as it was, the screen shows these.
        var steps = frame.Steps;
        for (int i = 0; i < steps.Count; i++)
            if (steps[i].texture?.BackendHandle is Uploaded up) up.lastShown = frameNumber;
        frame.Finish();
        if (++frameNumber % SweepEveryFrames == 0) ForgetUnshown();
    }

    private void ForgetUnshown()
    {
        bool flushed = false;
        for (int i = resident.Count - 1; i >= 0; i--)
        {
            var t = resident[i];
            if (t.BackendHandle is not Uploaded up || frameNumber - up.lastShown < ForgottenAfterFrames || !t.TryReturnToFile()) continue;
            if (!flushed) Rlgl.DrawRenderBatchActive();
            flushed = true;
            Rlgl.UnloadTexture(up.gpu.Id);
            t.BackendHandle = null;
            t.OnRelease = null;
            resident[i] = resident[^1];
            resident.RemoveAt(resident.Count - 1);
        }
    }

    public void Clear(Color color) => frame.Clear(color);

    public void DrawQuad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint) =>
        frame.Quad(texture, LookVersion(texture), topLeft, topRight, bottomRight, bottomLeft, uv, tint);

    // A colour dot given the same colour again keeps the version the screen already shows.
    private static int LookVersion(Texture texture) =>
        texture.BackendHandle is Uploaded up && PixelLook.Suits(texture) ? (up.look ??= new PixelLook()).VersionOf(texture) : texture.Version;

    private void CarryOut()
    {
        var steps = frame.Steps;
        for (; carriedOut < steps.Count; carriedOut++)
        {
            var s = steps[carriedOut];
            if (s.texture is null) ClearTo(s.tint);
            else Draw(s.texture, s.topLeft, s.topRight, s.bottomRight, s.bottomLeft, s.uv, s.tint);
        }
    }

    /// <summary>
    /// The frame drawn again inside <paramref name="area"/> only (target pixels, y down), over the last
    /// frame's picture: the clear and the steps that can reach it, in order, each pixel as the whole frame
    /// would draw it.
    /// </summary>
    private void CarryOutWithin(Rect area)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // GL counts the target's rows from the bottom.
        Rlgl.Scissor((int)area.x, height - (int)area.yMax, (int)area.width, (int)area.height);
        pendingClear = new Color32(0, 0, 0, 255); // as at the frame's start
        var steps = frame.Steps;
        for (int i = 0; i < steps.Count; i++)
        {
            var s = steps[i];
            if (s.texture is null) ClearTo(s.tint);
            else if (FrameRecord.Meets(s, area)) Draw(s.texture, s.topLeft, s.topRight, s.bottomRight, s.bottomLeft, s.uv, s.tint);
        }
        FlushClear();
        // The copy into the window honours the scissor too.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    private void ClearTo(Color color)
    {
        Rlgl.DrawRenderBatchActive();
        pendingClear = Color32.From(color);
    }

    private void FlushClear()
    {
        if (pendingClear is not Color32 c) return;
        pendingClear = null;
        Raylib.ClearBackground(new Raylib_cs.Color(c.r, c.g, c.b, c.a));
    }

    private void Draw(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint)
    {
        if (texture.Released) return;
        bool smooth = texture.DrawsSmoothly(Length(topLeft, topRight), Length(topLeft, bottomLeft), uv);
        // A picture made at run time gets its edge colour when first drawn smoothly, and goes up again.
        if (smooth && texture.BleedForSmoothDrawing() && texture.BackendHandle is Uploaded stale) stale.version = -1;
        if (Upload(texture) is not Uploaded up) return;
        FlushClear();
        var filter = smooth ? TextureFilter.Bilinear : TextureFilter.Point;
        if (filter != up.filter)
        {
            // Quads already queued keep the filter they were drawn with.
            Rlgl.DrawRenderBatchActive();
            Raylib.SetTextureFilter(up.gpu, filter);
            up.filter = filter;
        }
        float u0 = uv.x, u1 = uv.x + uv.width, vBottom = uv.y, vTop = uv.y + uv.height;

        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(up.gpu.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        var c = Color32.From(tint);
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, vTop); Rlgl.Vertex2f(topLeft.x, topLeft.y);
        Rlgl.TexCoord2f(u0, vBottom); Rlgl.Vertex2f(bottomLeft.x, bottomLeft.y);
        Rlgl.TexCoord2f(u1, vBottom); Rlgl.Vertex2f(bottomRight.x, bottomRight.y);
        Rlgl.TexCoord2f(u1, vTop); Rlgl.Vertex2f(topRight.x, topRight.y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static float Length(Vector2 a, Vector2 b) => MathF.Sqrt((b.x - a.x) * (b.x - a.x) + (b.y - a.y) * (b.y - a.y));

    private Uploaded? Upload(Texture texture)
    {
        if (texture.BackendHandle is Uploaded up)
        {
            if (up.version != texture.Version)
            {
                fixed (Color32* pixels = texture.Pixels) Raylib.UpdateTexture(up.gpu, pixels);
                up.version = texture.Version;
            }
            return up;
        }

        uint id;
        fixed (Color32* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(pixels, texture.width, texture.height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0)
        {
            if (!uploadFailureLogged) log.Log($"could not upload a {texture.width} × {texture.height} texture");
            uploadFailureLogged = true;
            return null;
        }
        var gpu = new Texture2D { Id = id, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(gpu, TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        up = new Uploaded { gpu = gpu, version = texture.Version, filter = TextureFilter.Point, lastShown = frameNumber };
        texture.BackendHandle = up;
        texture.OnRelease = Unload;
        if (texture.sourcePath is not null) resident.Add(texture); // only a loaded picture has a file to go back to
        // A loaded picture nothing reads lives on the GPU only; a read brings its pixels back from there.
        var kept = up;
        texture.TryDropPixels(() => ReadBack(kept));
        return up;
    }

    private static Color32[] ReadBack(Uploaded up)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromTexture(up.gpu);
        try
        {
            var pixels = new Color32[up.gpu.Width * up.gpu.Height];
            new ReadOnlySpan<Color32>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void Unload(Texture texture)
    {
        if (texture.BackendHandle is not Uploaded up) return;
        // Recorded and queued quads may still name this texture: draw them before it goes.
        CarryOut();
        Rlgl.DrawRenderBatchActive();
        Rlgl.UnloadTexture(up.gpu.Id);
        texture.BackendHandle = null;
        resident.Remove(texture);
    }
}
