namespace VelmorEngine;

/// <summary>A texture that is either assigned, or loaded from the resources whenever it is asked for.</summary>
public class ResourceLoadedTexture
{
    public const string LOG_TAG = "[ResourceLoadedTexture] ";

    [SceneSet] public string _resourcePath = "";
    [SceneSet] public Texture? _preLoadedTexture;

    public Texture? _pTexture => _preLoadedTexture.OrNull() ?? (_pHasPath ? Resources.Load<Texture>(_resourcePath) : null);

    public bool _pIsValid => _preLoadedTexture.Exists() || _pHasPath;

    bool _pHasPath => !string.IsNullOrEmpty(_resourcePath);

    public override string ToString() => _preLoadedTexture.OrNull()?.ToString() ?? _resourcePath;
}
