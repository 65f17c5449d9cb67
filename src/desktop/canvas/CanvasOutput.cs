/*
 * Draws batches of interface quads with one shader program for each QuadKind. The constructor
 * schedules the work: the draw list and then the overlay go through Show, and sprite copies are
 * swept at the frame's end. Show sets the GPU state for a list, then picks program and texture
 * batch by batch and leaves the vertices to QuadBuffer. The fields create GPU objects, so the
 * window must be open before construction and until Dispose is done.
 */
using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>Draws the engine's canvases over the world, and its overlay over those.</summary>
sealed class CanvasOutput : IDisposable
{
    /// <summary>
    /// Uploads bind to slot 0, which SetTexture leaves active, so the picture needs another slot.
    /// </summary>
    const int PictureSlot = 1;

    /// <summary>
    /// Show indexes this by the kind's number, so QuadKind's values must run from 0 without gaps.
    /// An entry is null if its shader failed.
    /// </summary>
    readonly GpuProgram?[] _programs = [.. Enum.GetValues<QuadKind>().Select(Compile)];
    readonly QuadBuffer _quads = new();
    readonly GlyphTexture _glyphs = new();
    readonly GpuCache<Texture, SpriteTexture> _sprites = new(texture => new SpriteTexture(texture));

    public CanvasOutput(Engine engine)
    {
        CanvasSystem canvases = Engine.Service<CanvasSystem>();
        engine.Schedule(FramePhase.DrawInterface, () => Show(canvases.BuildDrawList()));
        engine.Schedule(FramePhase.DrawOverlay, () => Show(canvases.Overlay));
        engine.Schedule(FramePhase.FrameEnd, _sprites.Sweep);
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _glyphs.Dispose();
        _quads.Dispose();
        foreach (GpuProgram? program in _programs) program?.Dispose();
    }

    static GpuProgram? Compile(QuadKind kind)
    {
        uint id = Raylib.LoadShaderFromMemory(Source("canvas.vert"), Source("canvas.frag")).Id;
        // Raylib answers a failed compile with its default shader, which must not be wrapped here,
        // as Dispose would unload it.
        if (id != 0 && id != Rlgl.GetShaderIdDefault()) return new GpuProgram(id);

        Log.Error($"The shader \"Canvas {kind}\" does not compile.");
        return null;

        // The version line has to come first in a shader, so it is written here and not in the
        // resources. The define, such as GLYPH, selects the kind's code.
        string Source(string name)
        {
            using var reader = new StreamReader(typeof(CanvasOutput).Assembly.GetManifestResourceStream(name)!);
            return $"#version 330\n#define {kind.ToString().ToUpperInvariant()}\n{reader.ReadToEnd()}";
        }
    }

    void Show(CanvasDrawList list)
    {
        if (list.Batches.IsEmpty) return;

        // Whatever Raylib has queued is drawn now, before the state changes, and so stays beneath
        // the canvases.
        Rlgl.DrawRenderBatchActive();
        RenderTarget.BindWindow();
        GpuState.Set(Blend.Transparent, testsDepth: false, writesDepth: false, isTwoSided: true);
        // SpriteTexture has already multiplied colour by alpha, so blending must not do it again.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        foreach (CanvasBatch batch in list.Batches) Show(batch);
        GpuState.Restore();
    }

    void Show(CanvasBatch batch)
    {
        if (_programs[(int)batch.Kind] is not { } program) return;

        program.Use();
        program.Set("sizes", new Vector4(Display.Size, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        if (batch.Texture is { } texture) program.SetTexture("picture", PictureSlot, _sprites[texture].Refreshed(texture));
        if (batch.Kind == QuadKind.Glyph)
        {
            program.SetTexture("picture", PictureSlot, _glyphs.Refreshed(Engine.Service<GlyphAtlas>()));
            program.Set("glyphSpread", GlyphAtlas.Spread);
        }

        Engine.Service<RenderWorld>().DrawCalls += _quads.Draw(batch.Vertices);
    }
}
