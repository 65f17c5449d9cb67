namespace TuvIsland.Desktop;

/// <summary>What all surfaces of one pass have in common.</summary>
readonly record struct PassSetting(ShaderFeatures Features, Matrix4x4 WorldToClip, Vector3 Eye, Matrix4x4 WorldToSun, uint ShadowMap);

/// <summary>Draws the batches of a list, one call each.</summary>
sealed class SurfacePass(GpuAssets assets) : IDisposable
{
    const int ShadowMapSlot = 1;
    const int MainTextureSlot = 2;

    readonly InstanceBuffer _instances = new();

    public void Draw(DrawList list, in PassSetting setting)
    {
        _instances.Fill(list.Instances);
        Material? inUse = null;
        foreach (DrawBatch batch in list.Batches)
        {
            if (batch.Material != inUse) Use(inUse = batch.Material, setting);
            assets.Of(batch.Mesh).Draw(_instances, batch.Start, batch.Count);
        }
    }

    public void Dispose() => _instances.Dispose();

    void Use(Material material, in PassSetting setting)
    {
        // Changing the blend mode makes Raylib draw its own batch, after which no program is in use.
        GpuState.Set(material.Blend, testsDepth: !material.IgnoresDepth, material.WritesDepth, material.IsTwoSided);

        ShaderFeatures features = setting.Features
            | (material.Texture is null ? 0 : ShaderFeatures.Textured)
            | (material.IsUnlit ? ShaderFeatures.Unlit : 0)
            | (material.Sway == 0 ? 0 : ShaderFeatures.Sways);
        GpuProgram program = assets.Use(material, features, Shader.Standard);
        program.Set("worldToClip", setting.WorldToClip);
        program.Set("worldToSun", setting.WorldToSun);
        program.Set("eye", setting.Eye);
        program.Set("towardsSun", SunView.TowardsSun);
        program.Set("time", Time.Now);
        program.Set("materialColor", material.Color.ToVector());
        program.Set("outlineWidth", material.OutlineWidth);
        program.Set("sway", material.Sway);
        program.SetTexture("shadowMap", ShadowMapSlot, setting.ShadowMap);
        program.SetTexture("mainTexture", MainTextureSlot, assets.Of(material.Texture));
    }
}
