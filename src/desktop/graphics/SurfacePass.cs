/*
 * Draws a list's batches for one pass, whether shadow or main, as told by a PassSetting. Draw
 * uploads all the instances first, then walks the batches in order and calls Use to set the GPU's
 * switches, program and uniforms when the material changes. The parts texture is shared and has to
 * be filled before Draw.
 */
namespace TuvIsland.Desktop;

/// <summary>What all surfaces of one pass have in common.</summary>
readonly record struct PassSetting(
    ShaderFeatures Features, Matrix4x4 WorldToClip, Vector3 Eye, Matrix4x4 WorldToSun, uint ShadowMap);

/// <summary>Draws the batches of a list, one call each.</summary>
sealed class SurfacePass(GpuAssets assets, PartsTexture parts) : IDisposable
{
    const int ShadowMapSlot = 1;
    const int MainTextureSlot = 2;
    const int PartsSlot = 3;

    readonly InstanceBuffer _instances = new();

    public void Draw(DrawList list, in PassSetting setting)
    {
        _instances.Fill(list.Instances);
        (Material? Material, bool IsPosed) inUse = default;
        foreach (DrawBatch batch in list.Batches)
        {
            bool isPosed = batch.Mesh.PartNumbers.Length > 0;
            // Setting up a material is costly, so neighbours that share one are set up once:
            // materials A, A, B lead to two calls of Use, but A, B, A to three. Posed and unposed
            // meshes need different programs, so that counts as a change too.
            if (inUse != (batch.Material, isPosed)) Use(batch.Material, isPosed, setting);
            inUse = (batch.Material, isPosed);
            assets.Of(batch.Mesh).Draw(_instances, batch.Start, batch.Count);
        }
    }

    /// <summary>
    /// The assets and the parts texture are shared with other passes and stay with their owner.
    /// </summary>
    public void Dispose() => _instances.Dispose();

    void Use(Material material, bool isPosed, in PassSetting setting)
    {
        // Changing the blend mode makes Raylib draw its own batch, after which no program is in use.
        GpuState.Set(material.Blend, testsDepth: !material.IgnoresDepth, material.WritesDepth, material.IsTwoSided);

        // Each combination of flags selects its own compiled program, so a material pays only for
        // what it uses.
        ShaderFeatures features = setting.Features
            | (isPosed ? ShaderFeatures.Posed : 0)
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
        // The id is read at each use, because the parts texture gets a new one when it grows.
        program.SetTexture("partsToWorld", PartsSlot, parts.Id);
        program.SetTexture("mainTexture", MainTextureSlot, assets.Of(material.Texture));
    }
}
