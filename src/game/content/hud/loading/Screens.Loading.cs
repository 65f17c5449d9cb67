/*
 * Builds the loading screen from the sea up to the islet, the title and the progress bar. Loading
 * is the way in: the other builders each dress an object that it hands them, and FadeOut runs
 * later, as the exit clip. The CanvasGroup is shared by that clip and LoadingCurtain, which turns
 * pointer blocking on when the screen is shown, while the clip turns it off.
 */
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

public static partial class Screens
{
    const string FadeOutName = "FadeOut";

    /// <summary>The title over a little island in the sea, and the progress bar. It fades away over the game.</summary>
    public static ScreenLoading Loading()
    {
        var screen = new SceneObject(LoadingName, Filling()) { IsActive = false };
        screen.Add<Canvas>();
        screen.Add<CanvasGroup>();
        screen.Add(new ClipPlayer { Clips = [new Clip(FadeOutName, 0.45f, FadeOut)] });
        // The exit id and the clip's name must stay equal, hence the shared constant.
        screen.Add(new ScreenAnimations { _exitScreenAnimID = FadeOutName, _isExitScreenAnimBlocking = false });

        screen.AddBox("Sea", Filling(-2), new BoxStyle(Palette.SeaDeep, Palette.Sea)).IsPointerTarget = true;
        AddWaves(screen);
        AddIslet(screen.AddArea("Islet", Square(0, y: -60)));
        AddTitle(screen.AddArea("Title", At(0, 250, 0, 130)));

        RectTransform fill =
            screen.AddBar("Progress", At(0, -300, 440, 36), Boxes.Track, Boxes.Fill(Boxes.Gold.Top, Boxes.Gold.Bottom));
        return screen.Add(new LoadingCurtain
        {
            _uguiScreenDepth = SortingOrders.Loading,
            _loadingSlider = fill.Parent!.SceneObject.Add(new Slider { Fill = fill, Interactable = false, Value = 0.2f }),
        });
    }

    /// <summary>
    /// Halfway through, SmoothStep gives 0.5, and so the alpha is 0.5 too. Blocking ends with the
    /// first step and not the last, so that the game can take the finger while the curtain still
    /// fades.
    /// </summary>
    static void FadeOut(SceneObject screen, float t)
    {
        var group = screen.Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (1 - Maths.SmoothStep(0, 1, t), false);
    }

    static void AddTitle(SceneObject title)
    {
        title.AsRow(spacing: 30).Add(new Bobbing { Reach = new Vector2(0, 4), Period = 2.6f });
        title.AddCaption("Tuv", InRow(130), 130, "Tuv").Color = Palette.PlayerLight;
        title.AddCaption("Island", InRow(130), 130, "Island").Color = Palette.Straw;
    }

    static void AddWaves(SceneObject sea)
    {
        const int Count = 34;
        for (int i = 0; i < Count; i++)
        {
            // Steps of the golden ratio spread the crests evenly, and in no pattern that the eye finds.
            var anchor = new Vector2(i * Golden.Major % 1, (i + 0.5f) / Count);
            // The remainder is taken before the sum, so lengths lie between 36 and 89: wave 1 gets
            // 59, wave 2 gets 82, and wave 3, where 69 % 54 is 15, gets 51.
            float length = 36 + i * 23 % 54;
            var place = new RectTransform { AnchorMin = anchor, AnchorMax = anchor, SizeDelta = new Vector2(length, 7) };
            sea.AddBox("Wave", place, new BoxStyle(Color.White with { A = 0.2f }, BoxStyle.Pill)).SceneObject
                .Add(new Bobbing { Reach = new Vector2(14, 2), Period = 3.4f, Phase = anchor.X * 3 });
        }
    }

    static void AddIslet(SceneObject islet)
    {
        islet.AddBox("Shallows", At(0, -62, 760, 250), Boxes.Glow(Palette.SeaShallow with { A = 0.8f }, softness: 50));
        islet.AddIcon(TitlePictures.Islet(), Square(640, y: 10), "Land");
        islet.AddBox("Shadow", At(0, -66, 76, 16), Boxes.Glow(Boxes.Shadow, softness: 7));
        islet.AddIcon(TitlePictures.Leader(), Square(180, y: 18), "Leader");

        Sprite[] tuvs = TitlePictures.Tuvs();
        Vector2[] places = [new(-176, -8), new(176, -8), new(-98, -44), new(98, -44)];
        foreach ((int i, Vector2 place) in places.Index())
        {
            // The shadow is a box of its own without Bobbing, so it stays on the ground, 50 below
            // the picture's resting centre, while the Tuv moves.
            islet.AddBox("Shadow", At(place.X, place.Y - 44, 44, 12), Boxes.Glow(Boxes.Shadow, softness: 5));
            // Three pictures serve four places, so the last place takes the first picture again.
            islet.AddIcon(tuvs[i % tuvs.Length], Square(96, place.X, place.Y + 6), "Tuv").SceneObject
                .Add(new Bobbing { Reach = new Vector2(0, 6), Rock = 4, Period = 0.6f, Phase = i * Golden.Minor });
        }
    }
}
