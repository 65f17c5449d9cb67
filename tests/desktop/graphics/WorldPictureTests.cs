/*
 * Checks what the renderer really draws, by building small scenes in a 480 by 320 window and
 * reading pixels back. The constructor aims one tagged camera at the origin from 63 units away,
 * and Put and AddChunk fill the scene in front of it. A test then changes one thing, calls
 * Picture, which runs exactly one frame, and compares colours at fixed pixels or at world points
 * that At projects through the same camera. Since At uses the camera's present position, a picture
 * must be read before the camera moves again.
 */
using TuvIsland.Content;
using VelmorEngine;

namespace TuvIsland.Desktop.Tests;

public sealed class WorldPictureTests : IDisposable
{
    static readonly Material Unlit = new() { IsUnlit = true };

    /// <summary>
    /// Field initialisers run in the order they are written, so the window and its host exist
    /// before the camera is created.
    /// </summary>
    readonly TestWindow _window = new(480, 320);
    /// <summary>
    /// The black background makes a pixel that nothing covers compare equal to Color.Black.
    /// </summary>
    readonly Camera _camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 25, Background = Color.Black });

    public WorldPictureTests()
    {
        _camera.SceneObject.Tag = Camera.MainTag;
        _camera.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        // This must follow the rotation: stepping back along the tilted forward axis is what keeps
        // the origin at the centre of the picture.
        _camera.Transform.Position = _camera.Transform.Forward * -63;
    }

    public void Dispose() => _window.Dispose();

    [Fact]
    public void Plus_x_is_on_the_right_and_plus_z_is_up_at_every_quality()
    {
        // At 63 units and a field of view of 25 degrees, a unit is about 11.4 pixels, so x = 10
        // lands near 240 + 114 = 354. The mirrored pixel, 126, must stay black.
        Put(Primitives.Disc, new Vector3(10, 0, 0), 3, Unlit).Color = Color.Red;

        // The second is carried to its place by a pose, which takes another way to the GPU.
        var model = new Model([new("Root", null, Vector3.Zero), new("Disc", Primitives.Disc, Vector3.Zero, Parent: 0)]);
        var figure = new ModelRenderer { Model = model, Material = Unlit, Color = Color.Green };
        SceneObject.Create("Figure").Add(figure);
        // Part 0 is the root, and the disc hangs from it with no offset of its own, so this pose
        // alone carries the disc to z = 10 and scales it by 3.
        figure.Pose[0] = new PartPose(new Vector3(0, 0, 10), Quaternion.Identity, new Vector3(3));

        for (int level = 0; level < Quality.Levels.Count; level++)
        {
            Quality.Level = level;
            Texture picture = _window.Picture();
            Assert.Equal((Color.Red, Color.Black), (picture[354, 160], picture[126, 160]));
            // Row 0 is the top of the picture. The disc at z = 10 shows at row 80, above the
            // middle row 160, and row 256 below it must be empty.
            Assert.Equal((Color.Green, Color.Black), (picture[240, 80], picture[240, 256]));
        }

        Assert.Empty(_window.Errors);
    }

    [Fact]
    public void A_shadow_falls_away_from_the_sun_unless_the_quality_is_low()
    {
        Put(Primitives.Disc, Vector3.Zero, 40);
        // The sphere hangs on the line from the origin towards the sun, so its shadow falls on the
        // origin, while the point 8 units to the right stays lit.
        Put(Primitives.Sphere, SunView.TowardsSun * 8, 3);

        // Low stands between the two others so that shadows have to go away and also come back
        // within one run.
        foreach ((int level, bool hasShadow) in new[] { (Quality.Medium, true), (Quality.Low, false), (Quality.High, true) })
        {
            Quality.Level = level;
            Texture picture = _window.Picture();
            Assert.Equal(hasShadow, At(picture, Vector3.Zero).R < At(picture, Vector3.Right * 8).R - 0.2f);
        }
    }

    [Fact]
    public void A_shadow_is_there_on_the_first_frame_after_the_camera_cuts_away()
    {
        var elsewhere = new Vector3(300, 0, 0);
        foreach (Vector3 place in (Vector3[])[Vector3.Zero, elsewhere])
        {
            Put(Primitives.Disc, place, 40);
            Put(Primitives.Sphere, place + SunView.TowardsSun * 8, 3);
        }

        Quality.Level = Quality.Medium;
        // These frames settle everything around the first place, so shadow data left from there
        // would show up after the cut.
        _window.Step(3);
        _camera.Transform.Position += elsewhere;
        // Picture runs a single frame, so this is the very first one seen from the new position.
        Texture picture = _window.Picture();
        Assert.True(At(picture, elsewhere).R < At(picture, elsewhere + Vector3.Right * 8).R - 0.2f);
    }

    [Fact]
    public void A_broken_shader_is_reported_once_by_name_and_its_mesh_still_shows()
    {
        var broken = new Shader("vec4 surface() { return nonsense; }") { Name = "Wonky" };
        Put(Primitives.Sphere, Vector3.Zero, 4, new Material { Shader = broken });
        _window.Step();

        Assert.NotEqual(Color.Black, At(_window.Picture(), Vector3.Zero));
        // Two frames have used the shader by now, yet one error is allowed. The (?s) lets the
        // pattern run across line breaks, as the name and the compiler's message may be on
        // different lines.
        Assert.Matches("(?s)Wonky.*nonsense", Assert.Single(_window.Errors));
    }

    [Fact]
    public void Destroyed_and_forgotten_meshes_leave_the_GPU()
    {
        GpuAssets assets = Engine.Provided<WorldOutput>()!.Assets;
        Mesh destroyed = Put(NewMesh(), Vector3.Zero, 1).Mesh!;
        _window.Step();
        int withOneMesh = assets.Count;

        // The mesh is made and drawn inside a function of its own, so no local variable here can
        // keep it reachable when the garbage is collected.
        DrawOnce();
        _window.Step();
        Assert.Equal(withOneMesh + 1, assets.Count);

        destroyed.DestroyNow();
        _window.Step();
        GC.Collect();
        _window.Step(2);
        // Both ways out are counted: from n + 1 meshes, the destroyed one and the collected one
        // are gone, which leaves n - 1.
        Assert.Equal(withOneMesh - 1, assets.Count);

        static Mesh NewMesh() => MeshBuilder.Make("Ball", mesh => mesh.Ball(Vector3.Zero, 1, Color.White));
        static void DrawOnce() => Draw.Mesh(NewMesh(), Matrix4x4.Identity, null);
    }

    [Fact]
    public void Each_value_of_the_post_effect_changes_the_picture()
    {
        Put(Primitives.Disc, Vector3.Zero, 60);
        // Five columns and four rows, 4 units apart: i = 7 gives x = 2 * 4 - 8 = 0 and z = 1 * 4 -
        // 6 = -2.
        for (int i = 0; i < 20; i++) Put(Primitives.Sphere, new Vector3(i % 5 * 4 - 8, 0, i / 5 * 4 - 6), 3);
        var effect = _camera.SceneObject.Add<SSAO_GI_VIBRANCE>();

        Action[] changes =
        [
            () => effect.intensity = 1.5f, () => effect.spread = 0.03f, () => effect.offset = new Vector2(0.04f, 0),
            () => effect.cutoff = 2, () => effect.threshold = 1,
        ];
        byte[] before = _window.Picture().Pixels;
        // The changes add up, so each picture is compared with the one before it and not with the
        // first. At least 500 colour bytes must differ by more than 8.
        Assert.All(changes, change =>
        {
            change();
            byte[] after = _window.Picture().Pixels;
            Assert.InRange(before.Zip(after).Count(pair => Math.Abs(pair.First - pair.Second) > 8), 500, int.MaxValue);
            before = after;
        });
    }

    [Fact]
    public void The_cliff_and_the_foam_between_two_chunks_go_when_the_second_opens()
    {
        Land.Sea().Place();
        AddChunk(new Vector3(0, 0, Land.ChunkSize));
        SceneObject south = AddChunk(Vector3.Zero);
        // A point on the north chunk's side, below the ground. The camera looks from the south and
        // above, so the south chunk's ground hides it once that chunk is active.
        var cliff = new Vector3(0, -1.1f, Land.HalfChunk);

        // The last round closes the chunk again, so the cliff and the open sea have to return as
        // well.
        foreach (bool isOpen in (bool[])[false, true, false])
        {
            south.IsActive = isOpen;
            Texture picture = _window.Picture();
            Assert.Equal(isOpen, IsGrass(At(picture, cliff)));
            // Steps of 0.05 from 3 units south of the seam to 2.95 north of it, so that even a
            // thin strip of foam or cliff is met.
            var acrossTheSeam = Enumerable.Range(-60, 120).Select(step => new Vector3(2, 0, Land.HalfChunk + step / 20f));
            Assert.Equal(isOpen, acrossTheSeam.All(point => IsGrass(At(picture, point))));

            // Red tells shallows, foam and sand from the open sea.
            Assert.Equal(isOpen, At(picture, new Vector3(0, Land.SeaLevel, -Land.HalfChunk - 1)).R > 0.35f);
        }

        Assert.Empty(_window.Errors);

        static bool IsGrass(Color color) => color.G > color.R && color.G > 0.6f && color.B < 0.55f;
    }

    static SceneObject AddChunk(Vector3 center)
    {
        var chunk = new SceneObject("Chunk", new Transform { LocalPosition = center });
        chunk.Add<Coast>();
        foreach (Quadrant quadrant in Enum.GetValues<Quadrant>()) chunk.AddChild(Land.FullCorner(quadrant));
        return chunk.Place();
    }

    /// <summary>
    /// Returns the renderer, so that a caller can still set its colour or take its mesh. The size
    /// scales all three axes alike.
    /// </summary>
    static MeshRenderer Put(Mesh mesh, Vector3 position, float size, Material? material = null) =>
        new SceneObject(mesh.Name, new Transform { LocalPosition = position, LocalScale = new Vector3(size) })
            .Place().Add(new MeshRenderer { Mesh = mesh, Material = material });

    Color At(Texture picture, Vector3 point)
    {
        Vector3 onScreen = _camera.WorldToScreen(point);
        // WorldToScreen counts Y from the bottom and the picture counts rows from the top, so a Y
        // of 0 becomes the last row, 319.
        return picture[(int)onScreen.X, picture.Height - 1 - (int)onScreen.Y];
    }
}
