/*
 * Checks the tools that measure and label a running scene: the device score, the frame rate
 * display, the section profiler and the floating text. Time comes from the host, through
 * FrameTime, Clock.Advance or Step, so the expected figures can be written out exactly.
 */
namespace VelmorEngine.Tests;

public class MeasuringTests
{
    [Theory]
    [InlineData(1, 250, 0, 83.33f)]
    [InlineData(2, 500, 128, 250)]
    [InlineData(6, 1000, 256, 472.22f)]
    [InlineData(4, 2500, 768, 666.67f)]
    [InlineData(8, 4000, 2048, 1444.44f)]
    public void A_device_is_scored_below_between_and_above_the_tiers(
        int processors, int memory, int graphicsMemory, float overall)
    {
        var analyser = new DeviceAnalyser();
        analyser.CalculateScores(processors, memory, graphicsMemory);
        Assert.Equal(overall, analyser._pOverallScore, tolerance: 0.01f);
    }

    /// <summary>
    /// At 60 frames per second many frames fit into the period of 0.5, while at 1 a single frame
    /// outlasts it. The last case has a negative period and must still show the true rate.
    /// </summary>
    [Theory]
    [InlineData(60, 0.5f)]
    [InlineData(1, 0.5f)]
    [InlineData(7, -1)]
    public void The_display_shows_the_true_rate_of_fast_and_slow_frames(int framesPerSecond, float period) => Fresh.Run(host =>
    {
        host.FrameTime = 1.0 / framesPerSecond;
        var label = new Label();
        DebugFPSDisplay display = SceneObject.Create("rate").Add(new DebugFPSDisplay
        {
            _displayType = DebugFPSDisplay.EDisplayType.TEXT_UI, _textUi = label, _decimalPlaces = 2, _measurePeriod = period,
        });
        Assert.Equal("0.00", display._pCurrentFpsString);

        host.Run(2);
        Assert.Equal($"{framesPerSecond}.00", label.Text);
    });

    [Fact]
    public void The_profiler_times_sections_splits_and_repeats_as_a_tree() => Fresh.Run(host =>
    {
        var profiler = new DebugProfiler(maxSections: 8);
        profiler.Reset();
        foreach (int round in new[] { 1, 2 })
        {
            // Opens crowd together with its first split, walk. SplitSection ends walk and starts
            // fight, and the one EndSection closes fight and crowd together, so the split asked
            // for after it has nothing to divide and must leave no trace.
            profiler.BeginSection("crowd", "walk");
            host.Clock.Advance(0.001 * round);
            profiler.Increment("steps");
            profiler.Increment("steps");
            profiler.SplitSection("fight");
            host.Clock.Advance(0.01);
            profiler.EndSection();
            profiler.SplitSection("outside a split");
        }

        profiler.FinalizeFrame();

        // Two rounds add up to 1 + 2 ms of walk and 2 * 10 ms of fight. The counter shows the two
        // steps of one round.
        Assert.Equal("root:23.00ms\n  crowd:23.00ms\n    walk:3.00ms\n      steps:2\n    fight:20.00ms\n", profiler.Dump());
        profiler.IsShowAccumulated = false;
        // Without accumulation the last round remains: 2 + 10 = 12 ms.
        Assert.Contains("  crowd:12.00ms\n", profiler.Dump());
    });

    [Fact]
    public void The_profiler_recovers_from_a_section_left_open_and_from_running_out_of_sections() => Fresh.Run(host =>
    {
        MainProfiler profiler = MainProfiler._pInstance;
        profiler._pIsEnabled = true;
        host.Step();
        profiler.BeginSection("left open");
        host.Step();
        for (int i = 0; i < 200; i++)
        {
            // The names differ, so the sections cannot share an entry as the repeated ones in the
            // test above do, and they use up the supply.
            profiler.BeginSection($"{i}", "split");
            profiler.EndSection();
        }

        host.Step();

        Assert.Equal(["[DebugProfiler] Finalize error"], host.Warnings);
        Assert.Equal("root:0.00ms\n", profiler.Dump());
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_floating_text_faces_its_camera_in_every_frame_and_lasts_for_one() => Fresh.Run(host =>
    {
        var template = new SceneObject("text");
        template.Add(new DebugFloatingText { _uiText = template.Add<Label>() });
        Resources.Register("DebugFloatingText", () => template);
        Transform camera = SceneObject.Create("camera").Transform;

        for (int frame = 0; frame < 40; frame++)
        {
            camera.Rotation = Quaternion.Euler(0, 10 * frame, 0);
            DebugFloatingText.Draw(Vector3.One, 2 * Vector3.Forward, "hello", Color.Red, camera);

            Label label = Assert.Single(Find.All<Label>());
            Assert.Equal(("hello", Color.Red), (label.Text, label.Color));
            // The offset is given in the camera's own directions, so the text moves round the
            // fixed point as the camera turns. Its rotation has to follow too, which the next
            // check covers.
            Near.Equal(Vector3.One + 2 * camera.Forward, label.Transform.Position);
            Near.Equal(camera.Forward, label.Transform.Forward);
            host.Step();
        }
    });
}
