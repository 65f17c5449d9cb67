namespace TuvIsland.Desktop.Tests;

public class CanvasWindowTests
{
    [Fact]
    public void A_real_click_presses_the_button_that_is_drawn_there()
    {
        using var window = new TestWindow();
        SceneObject corner = Place(Screen(), Alignment.TopLeft, new Vector2(200, -100), new Vector2(200, 80));
        corner.Add(new Image { Box = new BoxStyle(Color.Green, radius: 30) { BorderWidth = 4, BorderColor = Color.Blue } });
        corner.Add(new Label { Text = "I", Size = 60, Color = Color.Red });
        int clicks = 0;
        corner.Add(new Button { ShowsFeedback = false }).Clicked += () => clicks++;

        Texture picture = window.Picture();
        Assert.Equal(Color.Green, picture[150, 100]);
        Assert.Equal(Color.Blue, picture[200, 62]);
        Assert.Equal(Color.Red, picture[200, 100]);
        Assert.Equal(picture[640, 600], picture[102, 62]);

        Xdo.Click(150, 100);
        Assert.True(window.StepUntil(() => clicks > 0));
        Assert.Equal(1, clicks);
        Assert.Empty(window.Errors);
    }

    [Fact]
    public void A_sprite_stands_upright_is_cut_by_its_mask_and_lies_under_the_overlay()
    {
        using var window = new TestWindow();
        var flag = new Texture(1, 4) { [0, 0] = Color.Red, [0, 1] = Color.Red, [0, 2] = Color.Blue, [0, 3] = Color.Blue };
        SceneObject mask = Place(Screen(), Alignment.Center, Vector2.Zero, new Vector2(50, 400)).Add<Mask>().SceneObject;
        Place(mask, Alignment.Center, Vector2.Zero, new Vector2(400)).Add(new Image { Sprite = new Sprite(flag) });
        Engine.Service<CanvasSystem>().Overlay.AddRect(new Rect(630, 350, 20, 20), Color.Yellow);

        Texture picture = window.Picture();

        Assert.Equal([Color.Red, Color.Yellow, Color.Blue], [picture[640, 200], picture[640, 360], picture[640, 520]]);
        Assert.Equal(picture[10, 10], picture[675, 200]);
    }

    static SceneObject Screen()
    {
        var screen = new SceneObject("Screen", new RectTransform());
        screen.Add<Canvas>();
        screen.Add<EventSystem>();
        return screen.Place();
    }

    static SceneObject Place(SceneObject parent, Alignment anchor, Vector2 offset, Vector2 size) =>
        parent.AddChild(new SceneObject("Element", RectTransform.At(anchor, offset, size)));
}
