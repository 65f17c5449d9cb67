namespace VelmorEngine.Tests;

public class PostEffectTests
{
    [Fact]
    public void Each_enabled_period_has_one_material_that_gets_the_current_values() => Fresh.Run(host =>
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var effect = camera.SceneObject.Add<SSAO_GI_VIBRANCE>();
        Material first = effect.OnPostPass()!;
        host.Step();

        effect.cutoff = 2;
        Assert.Same(first, effect.OnPostPass());
        Assert.True(camera.HasDepthTexture);
        Assert.Equal("Hidden/SSAO_GI_VIBRANCE", first.Shader.Name);
        Assert.Equal((2, new Vector4(0.006f, 0.01f, 0, 0)), (first.GetFloat("cutoff"), first.GetVector("offset")));

        effect.Enabled = false;
        effect.Enabled = true;
        Assert.True(first.IsDestroyed);
        Assert.True(effect.OnPostPass().Exists());
    });
}
