namespace TuvIsland.Desktop;

/// <summary>
/// Two shadow maps, drawn into by turns. A pass that reads the map drawn just before it waits for that map to be finished,
/// which costs a software rasteriser a good share of its frame, so the picture is lit by the map of the frame before, through
/// that frame's view of the sun. Whatever stands still throws the same shadow either way; a moving one's is a frame behind.
/// </summary>
sealed class ShadowMaps : IDisposable
{
    /// <summary>Over the distance that a map's depth spans, 16 bits tell apart steps far finer than its bias.</summary>
    const int DepthBits = 16;

    /// <summary>How far, as a share of its width, the sun's view may move in a frame and the earlier map still serve.</summary>
    const float LargestShift = 0.05f;

    readonly RenderTarget[] _targets = [new(hasColor: false, DepthBits), new(hasColor: false, DepthBits)];
    readonly Matrix4x4[] _views = new Matrix4x4[2];
    int _newest;

    /// <summary>A map to read, and the world-to-clip transform of the sun's view in which it was drawn.</summary>
    public readonly record struct Map(uint Texture, Matrix4x4 WorldToSun);

    /// <summary>The map that the picture reads: the one before the newest, unless that is missing or looks elsewhere.</summary>
    public Map Shown
    {
        get
        {
            int earlier = 1 - _newest;
            int shown = _views[earlier] != default && Agree(_views[earlier], _views[_newest]) ? earlier : _newest;
            return new Map(_targets[shown].DepthTexture, _views[shown]);
        }
    }

    /// <summary>Has what follows drawn into the next map, seen from the sun through a given transform.</summary>
    public void Bind((int Width, int Height) size, in Matrix4x4 worldToSun)
    {
        _newest = 1 - _newest;
        _views[_newest] = worldToSun;
        _targets[_newest].Bind(size);
    }

    /// <summary>Drops the maps drawn so far, which are out of date once frames are drawn without shadows.</summary>
    public Map Forget()
    {
        _views[0] = _views[1] = default;
        return default;
    }

    public void Dispose()
    {
        foreach (RenderTarget target in _targets) target.Dispose();
    }

    // Whether two views are of the same size and lie close enough for the earlier map to cover what the later one does.
    static bool Agree(in Matrix4x4 earlier, in Matrix4x4 later)
    {
        if (!Matrix4x4.Invert(later, out Matrix4x4 sunToWorld)) return false;

        Vector3 middle = Vector3.Transform(sunToWorld.Translation, earlier);
        Vector3 corner = Vector3.Transform(Vector3.Transform(Vector3.One, sunToWorld), earlier);
        return MathF.Abs(middle.X) < LargestShift && MathF.Abs(middle.Y) < LargestShift
            && Vector3.Distance(corner - middle, Vector3.One) < LargestShift;
    }
}
