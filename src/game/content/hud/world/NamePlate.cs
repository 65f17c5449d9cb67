namespace TuvIsland.Content;

/// <summary>Paints the plate behind a leader's name in the team's colour, and shows it only while the name shows.</summary>
public sealed class NamePlate : Component
{
    [SceneSet] public Label Text { get; set; } = null!;

    [SceneSet] public Image Plate { get; set; } = null!;

    [SceneSet] public Image Tail { get; set; } = null!;

    [SceneSet] public CanvasGroup Group { get; set; } = null!;

    protected override void LateTick()
    {
        BoxStyle style = Boxes.Candy(GetInParents<TeamCreature>()?._color ?? Palette.Rival);
        Plate.Box = style with { Radius = BoxStyle.Pill, LipHeight = 3, Gloss = 0 };
        Tail.Box = Tail.Box!.Value with { Top = style.LipColor, Bottom = style.LipColor };
        Group.Alpha = Text.Enabled ? 1 : 0;
    }
}
