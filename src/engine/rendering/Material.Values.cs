using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>What a shader declares a named value as: <c>float</c>, <c>vec4</c> or <c>sampler2D</c>.</summary>
public enum ShaderValueKind { Float, Vector, Texture }

/// <summary>One named value that a material hands to its shader.</summary>
public readonly record struct ShaderValue(string Name, ShaderValueKind Kind, Vector4 Numbers, Texture? Texture = null);

public sealed partial class Material
{
    readonly List<ShaderValue> _values = [];

    public ReadOnlySpan<ShaderValue> Values => CollectionsMarshal.AsSpan(_values);

    public void SetFloat(string name, float value) =>
        Set(new ShaderValue(name, ShaderValueKind.Float, new Vector4(value, 0, 0, 0)));

    public void SetVector(string name, Vector4 value) => Set(new ShaderValue(name, ShaderValueKind.Vector, value));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetTexture(string name, Texture? value) => Set(new ShaderValue(name, ShaderValueKind.Texture, default, value));

    /// <summary>A value that was never set is 0.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    /// <inheritdoc cref="GetFloat"/>
    public Vector4 GetVector(string name) => IndexOf(name) is >= 0 and var index ? _values[index].Numbers : default;

    void Set(in ShaderValue value)
    {
        if (IndexOf(value.Name) is >= 0 and var index) _values[index] = value;
        else _values.Add(value);
    }

    int IndexOf(string name)
    {
        int index = _values.Count - 1;
        while (index >= 0 && _values[index].Name != name) index--;
        return index;
    }
}
