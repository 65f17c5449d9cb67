/*
 * Draws the world's picture when the engine reaches the DrawWorld phase, for which the constructor
 * schedules Draw. Draw gathers the world, uploads the posed parts that both surface passes look
 * up, draws the shadow map if the quality has shadows, and then the picture. The picture goes
 * straight to the window, or into a target that the post pass copies there. Each step binds its
 * own target, and the GPU's switches are restored at the end.
 */
namespace TuvIsland.Desktop;

/// <summary>Draws what the engine's <see cref="RenderWorld"/> gathers: the shadow map, the surfaces and the post pass.</summary>
sealed class WorldOutput : IDisposable
{
    /// <summary>A larger window has pixels too small for double size to be worth its memory.</summary>
    const int LargestSupersampledSide = 2560;

    /// <summary>
    /// Handing freed memory back takes a few milliseconds of a software rasteriser's frame, so it is done about once a second.
    /// </summary>
    const int PicturesBetweenTrims = 60;

    readonly RenderWorld _world = Engine.Service<RenderWorld>();
    readonly LooseGeometry _loose = Engine.Service<LooseGeometry>();
    readonly ShadowMaps _shadowMaps = new();
    readonly RenderTarget _picture = new(hasColor: true);
    readonly PartsTexture _parts = new();
    readonly SurfacePass _shadowPass;
    readonly SurfacePass _mainPass;
    readonly PostPass _postPass;
    readonly bool _isSoftware = GraphicsDriver.IsSoftware;
    int _picturesSinceTrim;

    public WorldOutput()
    {
        _shadowPass = new SurfacePass(Assets, _parts);
        _mainPass = new SurfacePass(Assets, _parts);
        _postPass = new PostPass(Assets);

        // Comes before any picture is drawn, so that the allocator's new limits hold from the
        // first one.
        if (_isSoftware) GraphicsDriver.KeepFreedMemory();
        Quality.Level = _isSoftware ? Quality.Medium : Quality.High;

        Engine.Current.Provide(this);
        Engine.Current.Schedule(FramePhase.DrawWorld, Draw);
    }

    public GpuAssets Assets { get; } = new();

    public void Dispose()
    {
        IDisposable[] owned = [_shadowMaps, _picture, _parts, _shadowPass, _mainPass, _postPass, Assets];
        foreach (IDisposable resource in owned) resource.Dispose();
    }

    void Draw()
    {
        _world.Gather();
        // Reset before the early return, so that a frame without a view reports 0; the steps below
        // add to it.
        _world.DrawCalls = 0;
        Assets.Sweep();
        if (_world.View is not { } view) return;

        try
        {
            // Both passes read these matrices, so they are uploaded before either draws.
            _parts.Fill(_world.PartsToWorld);
            QualityLevel quality = Quality.Current;
            ShadowMaps.Map shadows = quality.HasShadows ? DrawShadowMap() : _shadowMaps.Forget();
            DrawPicture(view, quality, shadows);
            // Counts only on a software rasteriser and only pictures that had a view; the 60th
            // trims and starts the count anew.
            if (_isSoftware && ++_picturesSinceTrim == PicturesBetweenTrims)
            {
                GraphicsDriver.ReturnFreedMemory();
                _picturesSinceTrim = 0;
            }
        }
        finally
        {
            // Runs after an exception too, or Raylib's flat drawing would inherit the world's
            // depth test, shader or target.
            GpuState.Restore();
        }
    }

    ShadowMaps.Map DrawShadowMap()
    {
        _shadowMaps.Bind(_world.Sun.Size, _world.Sun.WorldToClip);
        // The target has no colour texture, so the clear matters for its depth alone.
        GpuState.Clear(Color.White);
        var setting = new PassSetting { Features = ShaderFeatures.DepthOnly, WorldToClip = _world.Sun.WorldToClip };
        _shadowPass.Draw(_world.Casting, setting);
        _world.DrawCalls += _world.Casting.Batches.Length;
        // Read after Bind has moved on to the next map, so this is usually the earlier map with
        // its own view, not the one just drawn.
        return _shadowMaps.Shown;
    }

    void DrawPicture(in RenderView view, QualityLevel quality, in ShadowMaps.Map shadows)
    {
        // A window of 1920 by 1080 gets a picture of 3840 by 2160, while one 2561 wide stays at
        // its own size. The scale has no effect without a post pass, since the window is then
        // drawn into directly.
        int scale = quality.IsSupersampled && Math.Max(Display.Width, Display.Height) <= LargestSupersampledSide ? 2 : 1;
        if (quality.HasPostPass) _picture.Bind((Display.Width * scale, Display.Height * scale));
        else RenderTarget.BindWindow();

        GpuState.Clear(view.Camera.Background);
        ShaderFeatures features = quality.HasShadows ? ShaderFeatures.Shadows : ShaderFeatures.None;
        Vector3 eye = view.Camera.Transform.Position;
        var setting = new PassSetting(features, view.WorldToClip, eye, shadows.WorldToSun, shadows.Texture);
        _mainPass.Draw(_world.Seen, setting);
        // Loose shapes come after the surfaces, whose depths hide them where they lie behind.
        _world.DrawCalls += _world.Seen.Batches.Length + LoosePass.Draw(_loose, view.WorldToClip);
        if (!quality.HasPostPass) return;

        // Edges are filtered only at single size; at double size, shrinking the picture to the
        // window already smooths them.
        _postPass.Draw(_picture, view.Camera, filtersEdges: scale == 1);
        _world.DrawCalls++;
    }
}
