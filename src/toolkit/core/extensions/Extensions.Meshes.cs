namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>The box round the object's origin, its meshes and those of its active descendants, in its own space.</summary>
    public static Bounds GetLocalMeshBounds(this SceneObject targ) =>
        MeshesOf(targ).Aggregate(default(Bounds), (box, part) => box.Including(part.Mesh.Bounds.Transformed(part.ToTarget)));

    /// <summary>
    /// Shows the meshes of an object and its active descendants in this frame only, as if it stood where a matrix says.
    /// The engine draws every layer through its one camera, so <paramref name="camera"/> and <paramref name="layer"/> select
    /// nothing.
    /// </summary>
    public static void Draw(this SceneObject targ, Matrix4x4 matrix, Camera? camera = null, int layer = -1)
    {
        foreach ((Renderer renderer, Mesh mesh, Matrix4x4 toTarget) in MeshesOf(targ))
            Kiln.Draw.Mesh(mesh, toTarget * matrix, renderer.Material, renderer.Color);
    }

    public static void Draw(this SceneObject targ, Transform transform, Camera? camera = null, int layer = -1) =>
        targ.Draw(transform.LocalToWorld, camera, layer);

    public static void Draw(
        this SceneObject targ, Vector3 position, Quaternion rotation, Vector3 scale, Camera? camera = null, int layer = -1) =>
        targ.Draw(Placement(position, rotation, scale), camera, layer);

    /// <summary>Calls an action with the number and the three indices of each whole triangle.</summary>
    public static void ForEachTriangle(this IList<int>? triangles, Action<int, int, int, int>? action)
    {
        if (action is null) return;
        triangles.FindTriangle((number, a, b, c) =>
        {
            action(number, a, b, c);
            return false;
        });
    }

    /// <summary>The number of the first triangle that matches, or -1.</summary>
    public static int FindTriangle(this IList<int>? triangles, Func<int, int, int, int, bool>? match)
    {
        if (triangles is null || match is null) return -1;
        for (int start = 0; start + 2 < triangles.Count; start += 3)
        {
            if (match(start / 3, triangles[start], triangles[start + 1], triangles[start + 2])) return start / 3;
        }

        return -1;
    }

    static IEnumerable<(Renderer Renderer, Mesh Mesh, Matrix4x4 ToTarget)> MeshesOf(SceneObject target)
    {
        foreach (Renderer renderer in target.GetAllInChildren<Renderer>())
        {
            Matrix4x4 toTarget = Matrix4x4.Identity;
            for (Transform level = renderer.Transform; level != target.Transform; level = level.Parent!)
                toTarget *= Placement(level.LocalPosition, level.LocalRotation, level.LocalScale);

            if (renderer is MeshRenderer { Mesh: { } mesh }) yield return (renderer, mesh, toTarget);
            if (renderer is not ModelRenderer { Model.Parts: { } parts } figure) continue;
            for (int i = 0; i < parts.Count; i++)
            {
                if (parts[i].Mesh is { } partMesh) yield return (renderer, partMesh, figure.PartToLocal(i) * toTarget);
            }
        }
    }

    static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
