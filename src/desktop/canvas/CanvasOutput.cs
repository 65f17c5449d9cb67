using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>Draws the engine's canvases over the world, and its overlay over those.</summary>
sealed class CanvasOutput : IDisposable
{
    const int GlyphUnit = 0;
    const int FirstSpriteUnit = 1;

    readonly Raylib_cs.Shader _shader = Raylib.LoadShaderFromMemory(ReadSource("canvas.vert"), ReadSource("canvas.frag"));
    readonly QuadBuffer _quads = new();
    readonly CanvasTextures _textures = new();
    readonly int _displaySize, _frameSize;

    public CanvasOutput(Engine engine)
    {
        if (_shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error("The shader \"canvas\" did not compile, so the interface is not drawn.");
            return;
        }

        (_displaySize, _frameSize) = (Locate("displaySize"), Locate("frameSize"));
        Raylib.SetShaderValue(_shader, Locate("glyphSpread"), (float)GlyphAtlas.Spread, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, Locate("glyphs"), GlyphUnit, ShaderUniformDataType.Int);
        for (int i = 0; i < CanvasBatch.MaxTextures; i++)
            Raylib.SetShaderValue(_shader, Locate($"sprites[{i}]"), FirstSpriteUnit + i, ShaderUniformDataType.Int);

        CanvasSystem canvases = Engine.Service<CanvasSystem>();
        engine.Schedule(FramePhase.DrawInterface, () => Show(canvases.BuildDrawList()));
        engine.Schedule(FramePhase.DrawOverlay, () => Show(canvases.Overlay));
        engine.Schedule(FramePhase.FrameEnd, _textures.ReleaseUnused);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _quads.Dispose();
        Raylib.UnloadShader(_shader);
    }

    static string ReadSource(string name)
    {
        using var reader = new StreamReader(typeof(CanvasOutput).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    static void Bind(int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
    }

    int Locate(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    void Show(CanvasDrawList list)
    {
        if (list.Batches.IsEmpty) return;

        Begin();
        Span<uint> sprites = stackalloc uint[CanvasBatch.MaxTextures];
        foreach (CanvasBatch batch in list.Batches)
        {
            // An upload unbinds the active unit, so nothing is bound before everything is uploaded.
            ReadOnlySpan<Texture> textures = list.TexturesOf(batch);
            for (int i = 0; i < textures.Length; i++) sprites[i] = _textures.Of(textures[i]);
            Bind(GlyphUnit, _textures.Of(Engine.Service<GlyphAtlas>()));
            for (int i = 0; i < textures.Length; i++) Bind(FirstSpriteUnit + i, sprites[i]);
            Rlgl.ActiveTextureSlot(0);
            _quads.Draw(list.VerticesOf(batch));
        }

        End();
    }

    void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();

        (int width, int height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.Viewport(0, 0, width, height);
        Raylib.SetShaderValue(_shader, _displaySize, Display.Size, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _frameSize, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(_shader.Id);
    }

    static void End()
    {
        for (int unit = CanvasBatch.MaxTextures; unit >= 0; unit--) Bind(unit, 0);
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }
}
