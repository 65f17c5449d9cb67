/*
 * Bakes small icons and reads single pixels to check framing, outline, direction of view and tint.
 */
namespace Kiln.Tests;

public class SpriteBakerTests
{
    [Fact]
    public void An_icon_fills_its_square_inside_a_soft_edged_outline()
    {
        var baker = new SpriteBaker { Size = 64, Ink = Color.Blue, InkWidth = 0.1f };

        Texture ball = baker.Bake("ball", mesh => mesh.Ball(new(5, 6, 7), 3, Color.Red, 24, 12)).Texture;

        Assert.True(ball[32, 32] is { R: > 0.7f, B: 0, A: 1 });
        Assert.Equal(Color.Blue, ball[4, 32]);
        // Clear pixels keep the ink's colour and only their alpha is zero.
        Assert.Equal(Color.Blue with { A = 0 }, ball[2, 2]);
        // Pixels holds four bytes for each pixel, alpha last.
        Assert.Contains(ball.Pixels.Where((_, i) => i % 4 == 3), alpha => alpha is > 0 and < 255);
    }

    [Fact]
    public void An_icon_shows_the_front_upright_and_tints_only_what_asks_for_it()
    {
        Texture icon = new SpriteBaker { Size = 32, Tint = Color.Green }.Bake("boxes", mesh =>
        {
            using MeshBuilder.Scope unlit = mesh.Styled(unlit: 1);
            // This scope ends with the statement, so the plate below is tinted again, while unlit
            // spans both and lets the pixels equal the plain colours. The box sticks out of the
            // plate towards +Z, so it shows only from that side.
            using (mesh.Styled(tint: 0)) mesh.Box(new(1, 1, 1), new(2), Color.Red);
            mesh.Box(default, new(4, 4, 1), Color.White);
        }).Texture;

        Assert.Equal((Color.Red, Color.Green, Color.Green), (icon[8, 8], icon[24, 8], icon[8, 24]));
    }

    [Fact]
    public void Nothing_bakes_to_a_clear_icon() =>
        Assert.All(new SpriteBaker { Size = 8 }.Bake("nothing", _ => { }).Texture.Pixels, channel => Assert.Equal(0, channel));
}
