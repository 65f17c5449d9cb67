/*
 * Supplies the interface's sprites by baking meshes with a few shared camera and outline settings.
 * A fixed icon keeps its sprite in the property's own backing field, so the first read pays for
 * the baking and later reads return the same sprite. Pictures that depend on a team's colour go
 * through two dictionaries instead. Head, Bust and Follower choose which parts of a model are
 * baked.
 */
namespace TuvIsland.Content;

/// <summary>The interface's pictures: square, outlined in ink, and baked from the models when they are first asked for.</summary>
public static class Icons
{
    /// <summary>
    /// This must stay above the other bakers: static fields are initialised from top to bottom, and
    /// those below copy it while they are set up.
    /// </summary>
    static readonly SpriteBaker Front = new() { Ink = Palette.Ink };
    static readonly SpriteBaker Tipped = Front with { Pitch = 15 };
    static readonly SpriteBaker Portrait = Front with { Size = 192, Pitch = 24, InkWidth = 0.026f };
    static readonly SpriteBaker FullFigure = Front with { Pitch = 30, InkWidth = 0.034f };
    /// <summary>
    /// These are keyed by the exact colour and nothing here removes an entry, so each different
    /// colour keeps a sprite for as long as the program runs.
    /// </summary>
    static readonly Dictionary<Color, Sprite> RivalPortraits = [], RivalTuvs = [];

    public static Sprite Coin =>
        field ??= (Front with { Yaw = 14, Pitch = 8 }).Bake("Coin", mesh => TreasureShapes.Coin(mesh, segments: 36));

    public static Sprite Orb => field ??= Front.Bake("Orb", mesh => TreasureShapes.Orb(mesh, segments: 28));

    public static Sprite Gem => field ??= Tipped.Bake(Meshes.Gem);

    public static Sprite Star => field ??= (Front with { Size = 160 }).Bake(Meshes.Star);

    public static Sprite Egg => field ??= Tipped.Bake(Meshes.Egg);

    public static Sprite Fang => field ??= Tipped.Bake(Meshes.Fang);

    public static Sprite Horn => field ??= Tipped.Bake(Meshes.Horn);

    public static Sprite Padlock => field ??= (Tipped with { Yaw = 10 }).Bake(Meshes.Padlock);

    public static Sprite Trophy => field ??= Tipped.Bake(Meshes.Trophy);

    public static Sprite Tuv => field ??= Follower(Palette.Player, Ornaments.HerbMesh);

    public static Sprite Leader => field ??= Head(Models.Leader, Color.White);

    /// <summary>
    /// This has no field of its own: it reads the dictionary, so it shares one sprite with any call
    /// of RivalLeaderOf for the same colour.
    /// </summary>
    public static Sprite RivalLeader => RivalLeaderOf(Palette.Rival);

    public static Sprite QuestGiver => field ??= Head(Models.QuestGiver, Color.White);

    public static Sprite Windmill =>
        field ??= (Tipped with { Yaw = 15, InkWidth = 0.03f }).Bake("Windmill", SymbolShapes.Windmill);

    /// <summary>A square of land with a tree on it.</summary>
    public static Sprite Chunk => field ??= (Front with { Yaw = 45, Pitch = 30 }).Bake("Chunk", SymbolShapes.Chunk);

    /// <summary>A gloved hand whose finger points up and to the left.</summary>
    public static Sprite Hand => field ??= (Front with { Size = 192 }).Bake("Hand", SymbolShapes.Hand);

    public static Sprite Tick => field ??= Front.Bake("Tick", SymbolShapes.Tick);

    public static Sprite Exclamation => field ??= Front.Bake("Exclamation mark", SymbolShapes.Exclamation);

    public static Sprite Heart => field ??= Front.Bake("Heart", SymbolShapes.Heart);

    public static Sprite Happy => field ??= Front.Bake("Happy face", EmojiShapes.Happy);

    public static Sprite Sad => field ??= Front.Bake("Sad face", EmojiShapes.Sad);

    public static Sprite Curious => field ??= Front.Bake("Curious face", EmojiShapes.Curious);

    public static Sprite Angry => field ??= Front.Bake("Angry face", EmojiShapes.Angry);

    /// <summary>From the hat down to the hips, for a frame that cuts it off below the shoulders.</summary>
    public static Sprite RivalLeaderOf(Color team) =>
        RivalPortraits.GetValueOrDefault(team) ?? (RivalPortraits[team] = Bust(Models.RivalLeader, team));

    /// <summary>
    /// Follower keeps nothing, so the result is stored here. A missing colour yields null, which
    /// leads to the baking, and the assignment then returns the sprite it has just stored.
    /// </summary>
    public static Sprite RivalTuvOf(Color team) =>
        RivalTuvs.GetValueOrDefault(team) ?? (RivalTuvs[team] = Follower(team, Ornaments.FlowerMesh));

    /// <summary>A whole follower, at a size of the caller's. It is baked anew for each call.</summary>
    public static Sprite Follower(Color team, Mesh ornament, int size = 128) =>
        (FullFigure with { Tint = team, Size = size }).Bake("Tuv", mesh =>
        {
            // The meshes are joined without any placing of their own, so parts and ornament must
            // already share one space. Every part needs a mesh, as the mark after it only quiets
            // the compiler.
            foreach (ModelPart part in Models.Tuv.Parts) mesh.Append(part.Mesh!);
            mesh.Append(ornament);
        });

    static Sprite Head(Model model, Color tint) => (Portrait with { Tint = tint }).Bake(model, Rig.Head, Rig.Hat, Rig.Eyes);

    /// <summary>
    /// The body and arms are added to what Head shows, and the larger size replaces Portrait's 192.
    /// </summary>
    static Sprite Bust(Model model, Color tint) => (Portrait with { Tint = tint, Size = 256, InkWidth = 0.018f })
        .Bake(model, Rig.Head, Rig.Hat, Rig.Eyes, Rig.Body, Rig.LeftArm, Rig.RightArm);
}
