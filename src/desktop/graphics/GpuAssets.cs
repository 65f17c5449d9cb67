namespace TuvIsland.Desktop;

/// <summary>The meshes, textures and shaders of the world that are on the GPU.</summary>
sealed class GpuAssets : IDisposable
{
    /// <summary>The texture slots before this one are for a pass's own textures.</summary>
    const int FirstNamedSlot = 4;

    readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    readonly GpuCache<Shader, ShaderVariants> _shaders = new(shader => new ShaderVariants(shader));

    public int Count => _meshes.Count + _textures.Count + _shaders.Count;

    public GpuMesh Of(Mesh mesh) => _meshes[mesh];

    /// <summary>A texture's id; a missing or destroyed one is white.</summary>
    public uint Of(Texture? texture) =>
        texture.Exists() ? _textures[texture].Refreshed(texture) : Raylib_cs.Rlgl.GetTextureIdDefault();

    /// <summary>
    /// Starts drawing with a material's shader and named values, or with a stand-in if its shader does not compile.
    /// </summary>
    public GpuProgram Use(Material material, ShaderFeatures features, Shader standIn)
    {
        GpuProgram program = _shaders[material.Shader][features] ?? _shaders[standIn][features]
            ?? throw new NotSupportedException($"The graphics driver cannot run the shader \"{standIn.Name}\".");
        program.Use();

        int slot = FirstNamedSlot;
        foreach (ShaderValue value in material.Values)
        {
            switch (value.Kind)
            {
                case ShaderValueKind.Float: program.Set(value.Name, value.Numbers.X); break;
                case ShaderValueKind.Vector: program.Set(value.Name, value.Numbers); break;
                case ShaderValueKind.Texture: program.SetTexture(value.Name, slot++, Of(value.Texture)); break;
            }
        }

        return program;
    }

    /// <inheritdoc cref="GpuCache{TAsset, TResource}.Sweep"/>
    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
        _shaders.Sweep();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
    }
}
