namespace VelmorEngine;

public static partial class AssetLogger
{
    /// <summary>Textures of one name, class, size and format.</summary>
    public sealed class AssetInfo_Texture : AssetInfo<Texture, (Type _type, int _width, int _height, string _format)>
    {
        protected override (Type, int, int, string) FactsOf(Texture asset) =>
            (asset.GetType(), asset.Width, asset.Height, GetTextureFormat(asset));

        protected override string GetDetails() =>
            $"{_facts._type.Name,-14} {_facts._width,4}*{_facts._height,-4} format: {_facts._format,-14} {NameString}";
    }

    /// <summary>Shaders of one name.</summary>
    public sealed class AssetInfo_Shader : AssetInfo<Shader, ValueTuple>
    {
        protected override ValueTuple FactsOf(Shader asset) => default;

        protected override string GetDetails() => NameString;
    }

    /// <summary>Clips of one name, length and number of channels, which sort by their length instead of their memory.</summary>
    public sealed class AssetInfo_AudioClip : AssetInfo<AudioClip, (float _length, int _channels)>
    {
        AudioLoadType _loadType;

        public override float SizeForComparison => _facts._length;

        public override AssetInfo<AudioClip> Init(AudioClip asset)
        {
            _loadType = asset.LoadType;
            return base.Init(asset);
        }

        protected override (float, int) FactsOf(AudioClip asset) => (asset.Length, asset.Channels);

        protected override string GetDetails() =>
            $"length: {_facts._length,-6:0.##} channels: {_facts._channels} loadType: {_loadType,-18} {NameString}";
    }

    /// <summary>Meshes of one name, with as many vertices and sub-meshes.</summary>
    public sealed class AssetInfo_Mesh : AssetInfo<Mesh, (int _vertexCount, int _subMeshCount)>
    {
        protected override (int, int) FactsOf(Mesh asset) => (asset.Positions.Length, asset.SubMeshCount);

        protected override string GetDetails() =>
            $"vertexCount: {_facts._vertexCount,-5} subMeshCount: {_facts._subMeshCount,-4} {NameString}";
    }

    /// <summary>Materials of one name, shader and number of passes.</summary>
    public sealed class AssetInfo_Material : AssetInfo<Material, (string _shader, int _passCount)>
    {
        protected override (string, int) FactsOf(Material asset) => (asset.Shader.Name, asset.PassCount);

        protected override string GetDetails() => $"passCount: {_facts._passCount,-2} {NameString,-50} shader: {_facts._shader}";
    }
}
