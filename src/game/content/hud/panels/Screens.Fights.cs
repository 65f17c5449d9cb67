/*
 * Builds the fight panels: the challenge, and the results that Panels makes through AddResult.
 * Each starts from Panel and TitledCard and then places its parts on the card it gets back. The
 * challenge leaves its pictures empty and its colours provisional, and hands those parts to
 * RivalColours, which fills them in once there is a rival.
 */
using static Kiln.Alignment;
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

public static partial class Screens
{
    static void AddChallenge(SceneObject dock)
    {
        // The card itself is 166 high. The overhang is added because TitledCard takes it off
        // again.
        SceneObject panel = Panel(dock, "PVPChallenge", 640, 166 + RibbonOverhang);
        (SceneObject card, Image ribbon) = TitledCard(panel, "Challenge!", Boxes.Candy(Palette.Rival));

        Image frame = card.AddBox("Frame", Square(114, 77, 0, Left), Boxes.Card);
        // The portrait is 132 wide and the opening 108 by 104, so the mask cuts off what would
        // cross the frame.
        SceneObject opening = frame.SceneObject.AddArea("Opening", At(0, 2, 108, 104));
        opening.Add<Mask>();
        Image portrait = opening.AddIcon(null, Square(132, y: -16), "Portrait");
        // Measured from the card's left edge, the frame ends at 134, the name runs from 150 to 434
        // and the buttons start at 444. A wider name box would run under them.
        card.AddText("ChallengerNameText", At(292, 37, 284, 32, Left), 32).Alignment = Left;

        SceneObject crowd = LeftRow(card, "Crowd", 146, 2, spacing: 0);
        Image follower = crowd.AddIcon(null, Square(36));
        Label count = crowd.AddText("ChallengeTuvNumText", InRow(25), 25);
        Label unit = crowd.AddText("Unit", InRow(25), 25, " followers");

        SceneObject prizes = LeftRow(card, "Prizes", 148, -39, spacing: 8);
        Chip(prizes, Icons.Coin, Color.Hex(0xF2DDB2)).AddText("GoldChallengeRewardText", InRow(27), 27);
        SceneObject experience = Chip(prizes, Icons.Orb, Color.Hex(0xCFE4FA));
        experience.AddText("XPChallengeRewardText", InRow(27), 27);
        experience.AddText("Unit", InRow(27), 27, "XP");

        card.AddButton("AcceptChallengeButton", At(-109, 27, 174, 62, Right), Boxes.Green, "Accept").Clicked += PlayPress;
        card.AddButton("DeclineChallengeButton", At(-109, -35, 174, 50, Right), Boxes.Red, "Decline").Clicked += PlayPress;
        panel.Add(new RivalColours
        {
            Ribbon = ribbon, Frame = frame, Portrait = portrait, Follower = follower, Texts = [count, unit],
        });

        static void PlayPress() => GameSound.Play("Press");
    }

    static void AddResult(SceneObject dock, string name, string title, BoxStyle ribbon, Sprite picture, string comment)
    {
        SceneObject card = TitledCard(Panel(dock, name, 470, 96 + RibbonOverhang), title, ribbon).Card;
        SceneObject row = card.AddArea("Row", At(0, -6, 0, 56)).AsRow(spacing: 12);
        row.AddIcon(picture, Square(56)).SceneObject.Add(new Bobbing { Rock = 7 });
        row.AddText("Comment", InRow(30), 30, comment);
    }

    /// <summary>
    /// Hands back the chip, so that the caller can add its labels to the row after the icon.
    /// </summary>
    static SceneObject Chip(SceneObject row, Sprite icon, Color color)
    {
        SceneObject chip = row.AddBox("Chip", InRow(38), new BoxStyle(color, BoxStyle.Pill)).SceneObject;
        chip.AsRow(spacing: 4, new Padding(3, 12, 0, 0)).AddIcon(icon, Square(33));
        return chip;
    }
}
