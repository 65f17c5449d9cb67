using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>Copies the picture of the world to the window, through the camera's post effect.</summary>
sealed class PostPass(GpuAssets assets) : IDisposable
{
    const int PictureSlot = 1;
    const int DepthSlot = 2;

    readonly Material _noEffect = new() { Name = "No effect", Shader = Shader.Require("NoEffect") };

    // The shader makes up its own three corners, but nothing can be drawn without a vertex array.
    readonly uint _noVertices = Rlgl.LoadVertexArray();

    public void Draw(RenderTarget picture, Camera camera, bool filtersEdges)
    {
        Material? effect = camera.Get<PostEffect>() is { IsRunning: true } running ? running.OnPostPass() : null;

        RenderTarget.BindWindow();
        GpuState.Set(Blend.Opaque, testsDepth: false, writesDepth: false, isTwoSided: true);
        ShaderFeatures features = ShaderFeatures.Post | (filtersEdges ? ShaderFeatures.EdgeFilter : 0);
        GpuProgram program = assets.Use(effect.OrNull() ?? _noEffect, features, _noEffect.Shader);
        program.SetTexture("picture", PictureSlot, picture.ColorTexture);
        program.SetTexture("depthTexture", DepthSlot, camera.HasDepthTexture ? picture.DepthTexture : Rlgl.GetTextureIdDefault());
        program.Set("pixel", new Vector3(Vector2.One / Display.Size, 1 / camera.Aspect));
        program.Set("clipRange", new Vector3(camera.NearClip, camera.FarClip, 0));

        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(_noVertices);
}
