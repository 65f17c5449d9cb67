/*
 * Sets the GPU switches through Rlgl for whoever draws next. Set changes blending, depth test,
 * depth writes and culling together, so nothing carries over from an earlier material; Clear
 * empties the bound target, and Restore returns to the window with neither vertex array nor shader
 * bound.
 */
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>The switches of the GPU that a material or a pass sets.</summary>
static class GpuState
{
    public static void Set(Blend blend, bool testsDepth, bool writesDepth, bool isTwoSided)
    {
        Rlgl.SetBlendMode(blend == Blend.Additive ? BlendMode.Additive : BlendMode.Alpha);
        (blend == Blend.Opaque ? Rlgl.DisableColorBlend : (Action)Rlgl.EnableColorBlend)();
        (testsDepth ? Rlgl.EnableDepthTest : (Action)Rlgl.DisableDepthTest)();
        (writesDepth ? Rlgl.EnableDepthMask : (Action)Rlgl.DisableDepthMask)();
        (isTwoSided ? Rlgl.DisableBackfaceCulling : (Action)Rlgl.EnableBackfaceCulling)();
    }

    public static void Clear(Color color)
    {
        // Clearing obeys the depth mask: if the last material had turned depth writes off, the old
        // depths would survive the clear.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Leaves everything as Raylib's flat drawing expects to find it.</summary>
    public static void Restore()
    {
        RenderTarget.BindWindow();
        Set(Blend.Transparent, testsDepth: false, writesDepth: true, isTwoSided: false);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }
}
