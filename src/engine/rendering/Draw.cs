namespace Kiln;

/// <summary>Draws things that stand in no scene.</summary>
public static class Draw
{
    /// <summary>Shows a mesh in the next picture only. It is batched like any renderer's.</summary>
    public static void Mesh(Mesh mesh, in Matrix4x4 toWorld, Material? material, Color? color = null) =>
        Engine.Service<RenderWorld>().AddForOneFrame(mesh, toWorld, material ?? Material.Default, color ?? Color.White);

    /// <summary>Shows a thin line in the next picture, and in those of some seconds of game time after it.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Engine.Service<LooseGeometry>().AddLine(from, to, color, seconds);
}
