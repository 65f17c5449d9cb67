namespace VelmorEngine.Tests;

public sealed class ExtensionTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly SceneObject _root = SceneObject.Create("Root");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_deep_search_prefers_direct_children_and_then_earlier_subtrees()
    {
        _root.AddChild("A").AddChild("B").AddChild("X");
        _root.AddChild("C").AddChild("X");
        Assert.Equal("/Root/A/B/X", _root.Transform.FindChildDeep("X")!.GetFullName());

        _root.AddChild("X");
        Assert.Equal(".Root.X", _root.Transform.FindChildDeep("X")!.GetFullName('.'));
    }

    [Fact]
    public void A_local_point_lands_where_the_transform_itself_puts_it()
    {
        Transform moved = _root.Transform;
        (moved.LocalPosition, moved.LocalRotation, moved.LocalScale) = (Vector3.Right, Quaternion.Euler(0, 90, 0), new(2, 3, 4));
        Near.Equal(moved.TransformPoint(Vector3.One), moved.LocalTransformPoint(Vector3.One));
    }

    [Fact]
    public void Local_mesh_bounds_hold_the_origin_and_every_active_mesh_wherever_the_object_stands()
    {
        var box = new Mesh { Positions = [new(-0.5f), new(0.5f)], Triangles = [] };
        (_root.Transform.Position, _root.Transform.Rotation) = (new Vector3(7), Quaternion.Euler(10, 20, 30));
        SceneObject arm = _root.AddChild("Arm", new Vector3(10, 0, 0));
        arm.Transform.LocalScale = new Vector3(2);
        arm.AddChild("Hand", Vector3.Right).Add(new MeshRenderer { Mesh = box });
        _root.AddChild("Hidden", new Vector3(50)).Add(new MeshRenderer { Mesh = box }).SceneObject.IsActive = false;

        Assert.Equal(Bounds.FromCorners(new(0, -1, -1), new(13, 1, 1)), _root.GetLocalMeshBounds());
    }

    [Theory]
    [InlineData(0.5f, 10, true, true, true)]
    [InlineData(0.05f, 10, false, true, true)]
    [InlineData(-0.02f, 10, false, true, true)]
    [InlineData(-0.2f, 10, false, false, false)]
    [InlineData(0.5f, -10, false, false, false)]
    [InlineData(0.5f, 500, true, true, false)]
    public void Borders_paddings_and_boxes_decide_what_is_in_view(
        float x, float depth, bool inBorder, bool inPadding, bool boxSeen)
    {
        Camera camera = _root.Add<Camera>();
        _root.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        Vector3 point = camera.ViewportToWorld(new Vector3(x, 0.5f, depth));

        Assert.Equal((inBorder, inPadding), (camera.IsPointInFrustrum(point, 0.1f), camera.IsInView(point, 0.1f)));
        Assert.Equal(boxSeen, camera.AreBoundsInView(new Bounds(point, Vector3.One)));
    }

    [Fact]
    public void An_elements_screen_rectangle_is_in_pixels()
    {
        _host.Engine.DisplaySize = (2560, 1440);
        _root.Add<Canvas>();
        var element = new RectTransform { SizeDelta = new Vector2(100, 50) };
        _root.AddChild(new SceneObject("Element", element));

        Assert.Equal(new Rect(1180, 670, 200, 100), element.GetScreenSpaceRect());
    }

    [Fact]
    public void Calls_after_real_time_or_frames_come_while_the_game_is_paused_and_game_time_calls_do_not()
    {
        Counter counter = _root.Add<Counter>();
        List<int> frames = [];
        Time.Scale = 0;
        counter.InvokeRepeating(counter.Count, 0.1f);
        counter.Invoke_TimeScaleIndependent(() => frames.Add(Time.FrameCount), 0.09f);
        counter.Invoke_AfterFrames(() => frames.Add(Time.FrameCount), 2);
        counter.Invoke_AfterFrames(() => frames.Add(Time.FrameCount), 0);
        _host.Run(1);
        Assert.Equal([0, 2, 6], frames);

        Time.Scale = 1;
        _host.Run(0.35);
        counter.CancelInvoke(counter.Count);
        _host.Run(1);
        Assert.Equal(3, counter.Calls);
    }

    [Theory]
    [InlineData(1023, "1023 B ")]
    [InlineData(-2048, "-2 KB")]
    [InlineData(1L << 50, "1024 TB")]
    public void A_byte_count_is_written_in_its_largest_unit(long bytes, string text) =>
        Assert.Equal(text, Utils.MemSizeToString(bytes, "0", 2));

    sealed class Counter : Component
    {
        public int Calls;

        public void Count() => Calls++;
    }
}
