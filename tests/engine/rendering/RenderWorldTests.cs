/*
 * Checks what RenderWorld gathers for the camera's view and for the sun's shadow map, without
 * looking at any pixels. The constructor aims a main camera at the origin and schedules Gather in
 * the DrawWorld phase, so a test places renderers, steps the host and then reads the batches and
 * instances in Seen and Casting. The host field must stay first, since the service and the camera
 * made by the next initialisers need its engine. The material and the model are static and shared
 * by the tests, so they must not be changed.
 */
namespace Kiln.Tests;

public sealed class RenderWorldTests : IDisposable
{
    static readonly Material Outlined = new() { OutlineWidth = 0.04f };

    /// <summary>
    /// Parent is an index into this same list. The neck has no mesh but still takes a place and
    /// passes its transform on to the head.
    /// </summary>
    static readonly Model Figure = new(
    [
        new ModelPart("Body", Primitives.Sphere, Vector3.Zero),
        new ModelPart("Neck", null, Vector3.Up, Parent: 0),
        new ModelPart("Head", Primitives.Cube, Vector3.Up, Parent: 1),
    ]);

    readonly HeadlessHost _host = new();
    readonly RenderWorld _world = Engine.Service<RenderWorld>();
    readonly Camera _camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 25 });

    public RenderWorldTests()
    {
        _camera.SceneObject.Tag = Camera.MainTag;
        LookAt(Vector3.Zero, distance: 63);
        _host.Engine.Schedule(FramePhase.DrawWorld, _world.Gather);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Two_hundred_figures_in_two_colours_take_no_more_batches_than_twenty_and_make_no_garbage()
    {
        AddFigures(0, 20);
        _host.Step();
        int batchesOfTwenty = _world.Seen.Batches.Length + _world.Casting.Batches.Length;

        AddFigures(20, 200);
        // Ten times as many figures may add instances but no batches: the colour is kept per
        // instance, so red and blue figures share a batch.
        _host.Step(3);
        Assert.Equal(batchesOfTwenty, _world.Seen.Batches.Length + _world.Casting.Batches.Length);
        Assert.Equal(200, _world.Casting.Instances.Length);
        Assert.Equal(100, _world.Seen.Instances.ToArray().Count(instance => instance.Color == Color.Red));
        Assert.Equal(100, _world.Seen.Instances.ToArray().Count(instance => instance.Color == Color.Blue));

        Find.ByName("Figure")!.Add<Outline>();
        _host.Engine.Schedule(FramePhase.Prepare, () => Draw.Mesh(Primitives.Quad, Matrix4x4.Identity, Material.Overlay));
        _host.Engine.Schedule(FramePhase.Prepare, () => Draw.Line(Vector3.Zero, Vector3.One, Color.Red));
        // These frames let buffers grow to the size that the outline, the mesh and the line need,
        // so that the ten measured frames show only what a settled scene allocates.
        _host.Step(3);
        Assert.Equal(0, Allocations.During(() => _host.Step(10)));
    }

    /// <summary>
    /// The third case is the telling one: the figure is outside the view but still gathered as a
    /// caster, because its shadow may fall into the picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, true)]
    [InlineData(25, 0, 0, true, true)]
    [InlineData(-30, 12, 0, false, true)]
    [InlineData(60, 0, 0, false, false)]
    [InlineData(0, 90, -80, false, false)]
    public void A_figure_is_drawn_in_view_and_casts_while_its_shadow_may_be(float x, float y, float z, bool isSeen, bool casts)
    {
        Renderer figure = Put(new ModelRenderer { Model = Figure }, new Vector3(x, y, z));
        _host.Step();

        Assert.Equal(isSeen, figure.IsVisible);
        Assert.Equal((isSeen, casts), (_world.Seen.Instances.Length == 1, _world.Casting.Instances.Length == 1));
        // Part transforms are stored for a figure that only casts, too. All three parts count,
        // including the neck without a mesh; a figure that neither shows nor casts takes up
        // nothing.
        Assert.Equal(casts ? Figure.Parts.Count : 0, _world.PartsToWorld.Length);

        figure.Enabled = false;
        _host.Step();
        Assert.False(figure.IsVisible);
        Assert.Equal(0, _world.Seen.Instances.Length + _world.Casting.Instances.Length);
    }

    [Fact]
    public void Opaque_things_come_first_and_each_batch_holds_its_own_instances()
    {
        // The list stands in the expected drawing order. Order sorts only within a group: the
        // material with -5 still follows the one with 100 because it writes no depth, and the one
        // with -100 still follows the opaque ones because it blends.
        Material[] inOrder =
        [
            new(), new() { Order = 100 }, new() { WritesDepth = false, Order = -5 },
            new() { Blend = Blend.Transparent, Order = -100 }, new() { Blend = Blend.Additive },
        ];
        // Things are added out of order, with two materials used twice. Each one's x is its
        // material's index, so the sorted instances must read 0, 1, 1, 2, 3, 4, 4.
        foreach (int i in (int[])[4, 1, 3, 0, 2, 1, 4])
            Put(new MeshRenderer { Mesh = Primitives.Cube, Material = inOrder[i] }, new(i, 0, 0));
        _host.Step();

        DrawBatch[] batches = [.. _world.Seen.Batches];
        Assert.Equal(inOrder, batches.Select(batch => batch.Material));
        Assert.Equal([(0, 1), (1, 2), (3, 1), (4, 1), (5, 2)], batches.Select(batch => (batch.Start, batch.Count)));
        Assert.Equal([0, 1, 1, 2, 3, 4, 4], _world.Seen.Instances.ToArray().Select(instance => instance.ToWorld.Translation.X));
        // Four is the number of things without blending: one, two and one of the first three
        // materials.
        Assert.Equal(4, _world.Casting.Instances.Length);
    }

    [Fact]
    public void A_mesh_drawn_by_hand_lasts_one_picture_and_a_line_its_time()
    {
        Draw.Mesh(Primitives.Sphere, Matrix4x4.Identity, null);
        // A frame that is not drawn must use up the sphere as well. If it lingered, the next
        // picture would hold two instances instead of one.
        _host.Engine.RunFrame(draws: false);

        Draw.Mesh(Primitives.Cube, Matrix4x4.Identity, null);
        Draw.Line(Vector3.Zero, Vector3.One, Color.Red, seconds: 1);
        _host.Step();
        Assert.Equal(1, _world.Seen.Instances.Length);

        // The mesh is gone after its picture, while the line, due to last 1 s, is still there. The
        // further 0.2 s takes it past its time.
        _host.Run(0.9);
        Assert.Equal((0, 1), (_world.Seen.Instances.Length, Engine.Service<LooseGeometry>().Lines.Length));
        _host.Run(0.2);
        Assert.True(Engine.Service<LooseGeometry>().Lines.IsEmpty);
    }

    [Theory]
    [InlineData(1280, 720, 53)]
    [InlineData(1280, 720, 80)]
    [InlineData(800, 900, 63)]
    [InlineData(5120, 720, 80)]
    public void The_shadow_map_covers_the_view_and_moves_by_whole_texels(int width, int height, float distance)
    {
        _host.Engine.DisplaySize = (width, height);
        foreach (float x in (float[])[0, 0.013f, 7.77f])
        {
            LookAt(new Vector3(x, 0, 2 * x), distance);
            _host.Step();

            foreach (Vector2 corner in (Vector2[])[Vector2.Zero, new(width, 0), new(0, height), new(width, height)])
            {
                Ray ray = _camera.ScreenToRay(corner);
                // Follows the ray to height 0. Along the middle of the view at distance 63, the
                // height over the slope is 48.3 / -0.766 = -63, and the minus sign makes that 63
                // forwards. The ray must not run level, or this divides by zero.
                Vector3 ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                Assert.True(_world.Sun.Frustum.Touches(new Bounds(ground, Vector3.Zero)));
            }

            var texels = new Vector2(_world.Sun.Size.Width, _world.Sun.Size.Height);
            // Clip space is 2 wide, so half the map's size turns it into texels. The world's
            // origin must fall on a whole texel wherever the camera stands; otherwise shadow edges
            // would shimmer as it moves.
            Vector2 originInTexels = _world.Sun.WorldToClip.Translation.XY * texels / 2;
            Assert.InRange(Vector2.Distance(originInTexels, Vector2.Round(originInTexels)), 0, 0.01f);
        }
    }

    static Renderer Put(Renderer renderer, Vector3 position)
    {
        SceneObject.Create("Figure").Add(renderer).Transform.Position = position;
        return renderer;
    }

    static void AddFigures(int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            Color team = i % 2 == 0 ? Color.Red : Color.Blue;
            // Figures stand in rows of 20, with x from -10 to 9 and a new row for every 20, so all
            // 200 fit in the view.
            Put(new ModelRenderer { Model = Figure, Material = Outlined, Color = team }, new(i % 20 - 10, 0, i / 20));
        }
    }

    void LookAt(Vector3 target, float distance)
    {
        _camera.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        // Backing away along the viewing direction keeps the target in the middle of the picture
        // at any distance.
        _camera.Transform.Position = target - _camera.Transform.Forward * distance;
    }
}
