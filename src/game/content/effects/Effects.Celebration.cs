namespace TuvIsland.Content;

public static partial class Effects
{
    /// <summary>
    /// Confetti over the whole of the canvas that it is put under: a salvo from each lower corner, and then a steady fall until
    /// it is stopped. It stays, and can be played again.
    /// </summary>
    public static SceneObject Celebration()
    {
        var edged =
            new BoxStyle(Color.White, Color.White.Shaded(0.88f), Radius: 3) { BorderWidth = 1.5f, BorderColor = Color.Grey };
        var paper = new ParticleEmitter
        {
            Box = edged,
            Colors = [Palette.Coin, Palette.FlowerDark, Palette.PlayerLight, Palette.Cream, Palette.Rival, Palette.Awning],
            Facing = ParticleFacing.Tumbling, Spread = ParticleSpread.AcrossView, Size = (9, 13),
            Proportions = new Vector3(1, 0.65f, 1),
            Spin = (90, 260), Lifetime = (2.6f, 3.8f), SizeOverLife = Curve.Through((0.85f, 1), (1, 0)),
        };
        ParticleEmitter salvo = paper with { Burst = 55, Speed = (700, 2300), Drag = 2.6f, Gravity = 520 };
        ParticleEmitter fall = paper with
        {
            Delay = 0.4f,
            Rate = 22,
            Duration = float.PositiveInfinity,
            Offset = new Vector3(0, 0.53f, 0),
            Area = Vector3.Right,
            Angle = (215, 325),
            Speed = (80, 260),
            Drag = 1.2f,
            Gravity = 250,
        };

        SceneObject confetti = Standing(new SceneObject("CelebrationFX", new RectTransform()),
            salvo with { Offset = new Vector3(-0.5f, -0.5f, 0), Angle = (35, 78) },
            salvo with { Offset = new Vector3(0.5f, -0.5f, 0), Angle = (102, 145) },
            fall,
            fall with { Rate = 8, Size = (5, 7), Proportions = Vector3.One, Box = edged with { Radius = BoxStyle.Pill } });
        confetti.Add<ParticleGraphic>().RectTransform.Stretch();
        return confetti;
    }
}
