using System.Text;

namespace Kiln;

/// <summary>Receives the body of a response. This plain one keeps the bytes.</summary>
public class DownloadHandler
{
    public bool IsDone { get; private set; }

    public byte[] Data { get; private set; } = [];

    /// <summary>The body as UTF-8 text, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    private protected Asset? Decoded { get; private set; }

    /// <summary>Makes an asset of a body. It runs in the background, so it touches neither the handler nor the engine.</summary>
    /// <exception cref="InvalidDataException">The body is not what the handler expects.</exception>
    internal virtual Asset? Decode(byte[] data) => null;

    internal void Deliver(byte[] data, Asset? decoded) => (Data, Decoded, IsDone) = (data, decoded, true);
}

/// <summary>Receives a PNG picture as a texture.</summary>
public sealed class TextureHandler : DownloadHandler
{
    public Texture? Texture => (Texture?)Decoded;

    internal override Asset Decode(byte[] data) => PngReader.Read(data);
}

/// <summary>Receives a scene bundle.</summary>
public sealed class BundleHandler : DownloadHandler
{
    public SceneBundle? Bundle => (SceneBundle?)Decoded;

    internal override Asset Decode(byte[] data) => SceneBundle.Read(data);
}
