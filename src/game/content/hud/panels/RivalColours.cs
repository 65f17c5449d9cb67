/*
 * Repaints the challenge panel when the rival's colour changes. LateTick compares the present
 * rival's colour with _team, the last one applied, and derives every new colour and picture from
 * it. With no rival about, the last dress stays.
 */
namespace TuvIsland.Content;

/// <summary>Dresses the challenge panel in the colour of the rival who is on the island.</summary>
public sealed class RivalColours : Component
{
    /// <summary>
    /// Null until the first rival, and null equals no colour, so the first one is painted whatever
    /// its colour.
    /// </summary>
    Color? _team;

    [SceneSet] public Image Ribbon { get; set; } = null!;

    [SceneSet] public Image Frame { get; set; } = null!;

    [SceneSet] public Image Portrait { get; set; } = null!;

    [SceneSet] public Image Follower { get; set; } = null!;

    [SceneSet] public Label[] Texts { get; set; } = [];

    protected override void LateTick()
    {
        if (FakePVPLeaderAI.GetTransform()?.Get<FakePVPLeaderAI>()?._color is not { } team || team == _team) return;
        _team = team;

        Ribbon.Box = Boxes.Candy(team);
        Frame.Box = Boxes.Card with { Top = Paled(0.72f), Bottom = Paled(0.35f), LipColor = Paled(0.1f), Radius = 24 };
        (Portrait.Sprite, Follower.Sprite) = (Icons.RivalLeaderOf(team), Icons.RivalTuvOf(team));
        foreach (Label text in Texts) text.Color = Color.Lerp(team, Palette.Ink, 0.5f);

        // A share of 0 is the team's colour and 1 is white.
        Color Paled(float share) => Color.Lerp(team, Color.White, share);
    }
}
