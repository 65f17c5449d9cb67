using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>A linked shader program. Setting a uniform that it does not use does nothing.</summary>
sealed unsafe class GpuProgram(uint id) : IDisposable
{
    readonly Dictionary<string, int> _locations = [];

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    // Raylib's matrices take column vectors, and ours row vectors.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Set(name, &slot, ShaderUniformDataType.Int);

        // Whatever uploads a texture binds it to the active slot, so that has to be one that no shader of ours reads.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    void Set(string name, void* value, ShaderUniformDataType type) => Rlgl.SetUniform(LocationOf(name), value, (int)type, 1);

    int LocationOf(string name)
    {
        if (_locations.TryGetValue(name, out int location)) return location;

        using Utf8Buffer text = name.ToUtf8Buffer();
        return _locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
