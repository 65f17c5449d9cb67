/*
 * Steps widgets through a headless host and checks what the player would see or set off. xUnit
 * builds a new instance for each theory row, so every row starts with its own host and one bare
 * widget on a canvas. A test adds components to that widget, lets frames pass through the host or
 * Sample, then reads the outcome.
 */
namespace VelmorEngine.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly SceneObject _widget = new("Widget", new RectTransform());

    public WidgetTests()
    {
        SceneObject.Create("Events").Add<EventSystem>();
        SceneObject.Create("Canvas").Add<Canvas>().SceneObject.AddChild(_widget);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1)]
    public void A_click_shrinks_a_button_for_a_moment_if_it_is_interactable(bool isInteractable, float smallest)
    {
        _widget.Add<Image>();
        _widget.Add(new Button { Interactable = isInteractable, ShowsFeedback = false });
        _widget.Add<ScaleOnPressUI>();
        _host.Step();
        _host.Click(Display.Size / 2);

        float[] scales = Sample(0.3, () => _widget.Transform.LocalScale.X);
        Assert.Equal(smallest, scales.Min(), 0.01f);
        Assert.Equal(1, scales[^1]);
    }

    [Theory]
    [InlineData(Easing.EaseType.EaseInSine)]
    [InlineData(Easing.EaseType.EaseOut)]
    [InlineData(Easing.EaseType.EaseInCircle)]
    public void A_pop_returns_to_the_base_scale_and_ends_once_with_any_curve(Easing.EaseType back)
    {
        int ends = 0;
        _widget.Transform.LocalScale = new Vector3(3);
        // The factor multiplies the scale that the widget already has, so 3 times 2 gives the peak
        // of 6. Both ways take 0.305 s of the second sampled, which leaves time to catch a second
        // end.
        ScalePopper.Pop(_widget, 2, 0.1f, 0.205f, Easing.EaseType.Linear, back, () => ends++);

        float[] scales = Sample(1, () => _widget.Transform.LocalScale.X);
        Assert.Equal(6, scales.Max(), 0.01f);
        Assert.Equal((3, 1), (scales[^1], ends));
        Assert.Null(_widget.Get<ScalePopper>());
    }

    // At 64 frames a second each countdown lands exactly on 0.
    [Theory]
    [InlineData(60, false)]
    [InlineData(64, false)]
    [InlineData(64, true)]
    public void A_floating_image_rises_in_holds_and_rises_out(int framesPerSecond, bool repeats)
    {
        // A double holds 1/64 exactly but not 1/60, so only at 64 do repeated subtractions leave
        // no remainder.
        _host.FrameTime = 1.0 / framesPerSecond;
        Image image = _widget.Add<Image>();
        float home = _widget.Transform.Position.Y;
        _widget.Add(new FadeInUpandOut { _repeat = repeats });

        // The waits add up: the checks fall at about 0.01, 1.01, 1.71 and 2.71 s. By the last, a
        // repeating image rests at home in its second round.
        AssertAfter(0.01, height: -2, alpha: 0);
        AssertAfter(1, height: 0, alpha: 1);
        AssertAfter(0.7, height: 1, alpha: 0.25f);
        _host.Run(1);
        Assert.Equal(repeats, _widget.Exists());
        if (repeats) AssertAfter(0, height: 0, alpha: 1);

        void AssertAfter(double seconds, float height, float alpha)
        {
            _host.Run(seconds);
            Assert.Equal(home + height, _widget.Transform.Position.Y, 0.15f);
            Assert.Equal(alpha, image.Alpha, 0.1f);
        }
    }

    [Theory]
    [InlineData(0.05f, 0.2f, 0.1625f)]
    [InlineData(1, 0.98f, -0.15f)]
    public void A_progress_bar_is_never_empty_or_full_and_shifts_its_hue(float progress, float shown, float hueShift)
    {
        var bar =
            new ColorChangingProgressBar { _progressBarImage = _widget.Add<Image>(), _progressSlider = _widget.Add<Slider>() };
        _widget.Add(bar).SetProgress(progress);
        _host.Step();

        Assert.Equal(shown, bar._progressSlider.Value);
        // Hue is a circle from 0 to 1, so the sum must wrap: a centre of 0.1 shifted by -0.15 is
        // 0.95.
        Assert.Equal(Maths.Repeat(bar.CENTER_BAR_COLOR.ToHsv().Hue + hueShift, 1),
            bar._progressBarImage.Color.ToHsv().Hue, 1e-3f);
    }

    /// <summary>
    /// On Unix, .NET reads a rooted path such as /bin/sh as an absolute file address, so being
    /// absolute does not make a link a web page.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/help", false, true)]
    [InlineData("https://example.org/help", true, false)]
    [InlineData("file:///bin/sh", false, false)]
    [InlineData("/bin/sh", false, false)]
    public void A_clicked_link_opens_the_browser_only_for_a_web_page_that_nobody_else_wants(string link, bool isTaken, bool opens)
    {
        var browser = new RecordingBrowser();
        List<string> taken = [];
        _host.Engine.Provide<IBrowser>(browser);
        _widget.Add(new Label { Text = $"<link=\"{link}\">Help</link>" });
        HyperlinkHandler handler = _widget.Add<HyperlinkHandler>();
        if (isTaken) handler._OnHandleLink += taken.Add;
        _host.Step();

        // This click lands beside the text and must do nothing; otherwise the lists below would
        // hold the link twice.
        _host.Click(Display.Size / 2 + new Vector2(0, 45));
        _host.Click(Display.Size / 2);
        Assert.Equal(opens ? [link] : [], browser);
        Assert.Equal(isTaken ? [link] : [], taken);
    }

    /// <summary>
    /// Steps before each read, so the first value is already one frame old. The count is cut to
    /// whole frames: 0.3 s at 1/64 s gives 19.
    /// </summary>
    float[] Sample(double seconds, Func<float> read) => [.. Enumerable.Range(0, (int)(seconds / _host.FrameTime)).Select(_ =>
    {
        _host.Step();
        return read();
    })];

    sealed class RecordingBrowser : List<string>, IBrowser
    {
        public void Open(Uri address) => Add(address.AbsoluteUri);
    }
}
