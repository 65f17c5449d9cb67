/*
 * Builds meshes and models and checks them by numbers that a wrong shape would upset: signed
 * volume, bounds, vertex counts and part links. Solids pairs each shape with its expected volume,
 * and the theory receives only the name and looks up the rest. VolumeOf builds on Front, whose
 * cross product follows the order of the corners, so holes and wrong winding both show in its
 * result.
 */
namespace Kiln.Tests;

public class MeshBuilderTests
{
    static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 2, 0.5f), Color.Red, new(20, 30, 40), 48, 32), 4.19f),
        ["cylinder"] = (mesh => mesh.Cylinder(default, 1, 2, Color.Red, 48), 6.28f),
        ["upright cone"] = (mesh => mesh.Cone(default, new(0, 3, 0), 1, Color.Red, 48), 3.61f),
        ["bent tube"] = (mesh => mesh.Tube(MeshBuilder.Spline(30, default, new(0, 0, 5), new(0, 5, 5)), 0.1f, 0.1f, Color.Red,
            48), 0.32f),
        ["box"] = (mesh => mesh.Box(default, new(1, 2, 3), Color.Red, bevel: 0), 6),
        ["bevelled box"] = (mesh => mesh.Box(default, new(2, 2, 2), Color.Red, bevel: 0.2f), 7.56f),
        ["slab"] = (mesh => mesh.Slab([new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)], 1, Color.Red, bevel: 0.2f), 3.7f),
        ["icosphere"] = (mesh => mesh.Icosphere(default, Vector3.One, Color.Red, detail: 2), 4.05f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_also_in_the_mirror_and_when_appended(string name)
    {
        var (shape, volume) = Solids[name];
        Mesh plain = MeshBuilder.Make(name, shape);

        // The block runs once for each side, and each run adds the shape and the appended copy,
        // which makes four solids. The scale 2 * 1 * 0.5 = 1 leaves their volume as it was.
        Mesh four = MeshBuilder.Make("four", mesh => mesh.BothSides(() =>
        {
            using MeshBuilder.Scope _ = mesh.At(new(7, 8, 9), new(10, 50, 0), new Vector3(2, 1, 0.5f));
            shape(mesh);
            mesh.Append(plain);
        }));

        Assert.Equal(volume, VolumeOf(plain), volume * 0.02f);
        // A mirrored copy with its corner order not reversed would count as negative volume, and
        // so far from the origin even a small hole shifts the sum.
        Assert.Equal(4 * volume, VolumeOf(four), volume * 0.08f);
        Assert.All(
            four.Triangles.Chunk(3), corners => Assert.True(Vector3.Dot(Front(four, corners), four.Normals[corners[0]]) > 0));
    }

    [Fact]
    public void Place_and_style_nest_and_end_with_their_block()
    {
        var builder = new MeshBuilder();
        // The box centre (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and then moved to
        // (12, 0, 0).
        using (builder.At(new(10, 0, 0), new(0, 90, 0), 2))
        using (builder.Styled(tint: 0))
        using (builder.Styled(gloss: 1))
            builder.Box(new(0, 0, 1), Vector3.One, Color.Red);

        Mesh inside = builder.Build("inside");
        Near.Equal(new Vector3(12, 0, 0), inside.Bounds.Center);
        Assert.All(inside.Finishes, finish => Assert.Equal(new Finish(0, 1, 0, 1), finish));
        Assert.Equal((Matrix4x4.Identity, Finish.Plain, 0f), (builder.Place, builder.Finish, builder.Facet));
    }

    [Fact]
    public void Smooth_faces_share_vertices_except_where_the_paint_changes()
    {
        Mesh ball =
            MeshBuilder.Make("ball", mesh => mesh.Ball(default, 1, Paint.Bands(Color.Red, Color.Blue), segments: 6, bands: 2));

        // Each colour has one pole and a ring of six. The ring at the equator exists twice,
        // because a vertex holds a single colour.
        Assert.Equal(2 * (1 + 6), ball.Positions.Length);
        Assert.All(ball.Triangles.Chunk(3), corners => Assert.Single(corners.Select(corner => ball.Colors[corner]).Distinct()));
    }

    [Fact]
    public void A_model_links_its_parts_mirrors_pairs_and_names_a_missing_carrier()
    {
        var builder = new ModelBuilder("Crab");
        builder.Part("Hips", default);
        builder.Pair("Left", "Right", new(1, 0, 0), "Hips", mesh => mesh.Ball(new(2, 0, 0), 1, Color.Red));

        Model crab = builder.Build();

        Assert.Null(crab.Parts[0].Mesh);
        // The part at index 1 is the mirrored one: its pivot goes from X 1 to -1, and the ball's
        // centre from 2 to -2.
        Assert.Equal((0, -1f), (crab.Parts[1].Parent, crab.Parts[1].Pivot.X));
        Near.Equal(new Vector3(-2, 0, 0), crab.Parts[1].Mesh!.Bounds.Center);
        Assert.Contains("Tail", Assert.Throws<ArgumentException>(() => builder.Part("Tip", default, "Tail")).Message);
    }

    static Vector3 Front(Mesh mesh, int[] corners) =>
        Vector3.Cross(
            mesh.Positions[corners[1]] - mesh.Positions[corners[0]], mesh.Positions[corners[2]] - mesh.Positions[corners[0]]);

    /// <summary>
    /// Adds up signed tetrahedra from the origin to each triangle. Where the origin lies makes no
    /// difference as long as the mesh is closed.
    /// </summary>
    static float VolumeOf(Mesh mesh) =>
        mesh.Triangles.Chunk(3).Sum(corners => Vector3.Dot(mesh.Positions[corners[0]], Front(mesh, corners))) / 6;
}
