namespace Kiln;

/// <summary>
/// The box that the shadow map covers: the ground that a camera sees, as the sun sees it. Its texels keep their size and their
/// places in the world while the camera moves and zooms, so that the edges of shadows do not shimmer.
/// </summary>
public sealed class SunView
{
    /// <summary>The distance along the sun's rays that the map's depth spans.</summary>
    public const float Depth = 240;

    const float FinestTexel = 68f / 1280;
    const int LargestMap = 4096;
    const int SizeStep = 64;

    // Shadows are received between these heights, and no farther from the camera than this.
    const float LowestGround = -2;
    const float HighestGround = 6;
    const float FarthestGround = 150;

    public static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.52f, 0.78f, -0.35f));

    // With world x as the map's first axis, the ground that a wide window shows fills the map best.
    static readonly Matrix4x4 WorldToSun =
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -TowardsSun, Vector3.Cross(Vector3.Right, TowardsSun));

    /// <summary>The size of the map in texels.</summary>
    public (int Width, int Height) Size { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Frustum Frustum { get; private set; }

    internal void Cover(Camera camera)
    {
        Bounds ground = GroundSeenBy(camera);
        float texel = FinestTexel;
        while (MathF.Max(ground.Size.X, ground.Size.Y) / texel > LargestMap - 4 * SizeStep) texel *= 2;

        Size = (Fitted(Size.Width, ground.Size.X / texel), Fitted(Size.Height, ground.Size.Y / texel));
        Vector3 center = Vector3.Round(ground.Center / texel) * texel;
        WorldToClip = WorldToSun * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2 / (Size.Width * texel), 2 / (Size.Height * texel), 2 / Depth);
        Frustum = new Frustum(WorldToClip);
    }

    /// <summary>The box round something and the shadow that it throws, down to the lowest ground.</summary>
    internal static Bounds WithShadow(in Bounds caster)
    {
        Vector3 thrown = -TowardsSun * (MathF.Max(0, caster.Max.Y - LowestGround) / TowardsSun.Y);
        Vector3 min = Vector3.Min(caster.Min, (caster.Min + thrown) with { Y = LowestGround });
        return Bounds.FromCorners(min, Vector3.Max(caster.Max, caster.Max + thrown));
    }

    /// <summary>A size with some room to spare, which stays as it is while the need changes only a little.</summary>
    static int Fitted(int size, float need) =>
        size - need is > SizeStep / 4 and < 3 * SizeStep ? size : (Maths.CeilToInt(need / SizeStep) + 1) * SizeStep;

    static Bounds GroundSeenBy(Camera camera)
    {
        Vector3 eye = camera.Transform.Position;
        Bounds? seen = null;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 ray = camera.ViewportToWorld(new Vector3(corner & 1, corner >> 1 & 1, 1)) - eye;
            float drop = eye.Y - (corner < 4 ? LowestGround : HighestGround);
            float distance = Math.Clamp(drop / MathF.Max(-ray.Y, 1e-4f), 0, FarthestGround);
            Vector3 point = Vector3.Transform(eye + ray * distance, WorldToSun);
            seen = seen?.Including(point) ?? new Bounds(point, Vector3.Zero);
        }

        return seen.GetValueOrDefault();
    }
}
