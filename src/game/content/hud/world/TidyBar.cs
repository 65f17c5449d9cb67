namespace TuvIsland.Content;

/// <summary>Keeps a health bar from cluttering the view: it shrinks once its animal is left alone, and covers no other.</summary>
public sealed class TidyBar : Component
{
    const float Patience = 3;
    const float RestingScale = 0.6f;
    const float Rate = 10;

    static readonly Vector2 Size = new(76, 16), Clearance = Size + new Vector2(4, 3);

    IReadOnlyList<TidyBar> _bars = [];
    float _health;
    float _idleTime;
    Vector2 _place;

    [SceneSet] public HealthBar Bar { get; set; } = null!;

    bool IsShown => Bar.GetStatus() == HealthBar.DisplayStatus.Showing;

    public static RectTransform NewArea() => Elements.At(0, 0, Size.X, Size.Y);

    // The first question about a type gathers its list from the whole scene: too much for the frame in which a bar first shows.
    protected override void OnCreate() => _bars = Find.All<TidyBar>();

    protected override void LateTick()
    {
        float health = Bar._layoutPanel.LocalScale.X;
        (_idleTime, _health) = (health == _health ? _idleTime + Time.Delta : 0, health);
        if (!IsShown || Camera.Main is not { } camera) return;

        Vector3 anchor = Bar.Transform.Position / Billboard.UnitSize;
        var usual = new Vector2(Vector3.Dot(anchor, camera.Transform.Right), Vector3.Dot(anchor, camera.Transform.Up));
        _place = usual;
        while (IsTaken(_place)) _place.Y += Clearance.Y / 4;

        var area = (RectTransform)Transform;
        float share = 1 - MathF.Exp(-Rate * Time.Delta);
        area.AnchoredPosition = Vector2.Lerp(area.AnchoredPosition, _place - usual, share);
        area.LocalScale = Vector3.Lerp(area.LocalScale, new Vector3(_idleTime < Patience ? 1 : RestingScale), share);
    }

    /// <summary>A bar gives way to those before it only, so that two never dodge each other.</summary>
    bool IsTaken(Vector2 place)
    {
        for (int i = 0; i < _bars.Count && _bars[i] != this; i++)
        {
            if (_bars[i].IsShown && Vector2.LessThanAll(Vector2.Abs(_bars[i]._place - place), Clearance)) return true;
        }

        return false;
    }
}
