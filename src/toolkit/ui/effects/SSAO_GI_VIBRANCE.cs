namespace VelmorEngine;

/// <summary>On a camera: darkens the creases of its picture and makes dull colours more vivid.</summary>
public class SSAO_GI_VIBRANCE : PostEffect
{
    public const string SHADER_NAME = "Hidden/SSAO_GI_VIBRANCE";
    public const string INTENSITY = "intensity";
    public const string SPREAD = "spread";
    public const string CUTOUT = "cutoff";
    public const string THRESHOLD = "threshold";
    public const string OFFSET = "offset";

    /// <summary>The strength of the whole effect; 0 leaves the picture as it is.</summary>
    [SceneSet] public float intensity = 0.579f;

    /// <summary>How far round a pixel creases are looked for, as a share of the picture's height.</summary>
    [SceneSet] public float spread = 0.0081f;

    /// <summary>The direction and length of one more such look, in the same measure, whatever the spread.</summary>
    [SceneSet] public Vector2 offset = new(0.006f, 0.01f);

    /// <summary>A step in depth much beyond this, in world units, is the edge of a thing and no crease.</summary>
    [SceneSet] public float cutoff = 0.226f;

    /// <summary>About how deep a crease must be, in world units, to get its full shade.</summary>
    [SceneSet] public float threshold = 0.182f;

    Shader? shader;
    Material? material;
    bool isInit;

    public override Material? OnPostPass()
    {
        material?.SetFloat(INTENSITY, intensity);
        material?.SetFloat(SPREAD, spread);
        material?.SetFloat(CUTOUT, cutoff);
        material?.SetFloat(THRESHOLD, threshold);
        material?.SetVector(OFFSET, new Vector4(offset, 0, 0));
        return material;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnEnabled() => Init();

    protected override void OnDisabled()
    {
        material?.DestroyNow();
        material = null;
        isInit = false;
    }

    void Init()
    {
        if (isInit) return;

        shader = Shader.Require(SHADER_NAME);
        Require<Camera>().HasDepthTexture = true;
        material = new Material { Name = SHADER_NAME, Shader = shader, CastsShadow = false };
        isInit = true;
    }
}
