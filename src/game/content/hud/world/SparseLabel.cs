namespace TuvIsland.Content;

/// <summary>One of a swarm of equal labels. It shows only where it covers no other, so that a few can be read.</summary>
public sealed class SparseLabel : Component
{
    const float FadeTime = 0.08f;

    static readonly Vector2 Clearance = new(92, 44);

    Label _label = null!;
    bool _hasRoom;

    protected override void OnCreate() => (_label = Require<Label>()).Alpha = 0;

    protected override void LateTick()
    {
        _hasRoom = !IsCrowded();
        _label.Alpha = Maths.MoveTowards(_label.Alpha, _hasRoom ? 1 : 0, Time.Delta / FadeTime);
    }

    bool IsCrowded()
    {
        IReadOnlyList<SparseLabel> swarm = Find.All<SparseLabel>();
        for (int i = 0; i < swarm.Count; i++)
        {
            if (swarm[i] == this || !swarm[i]._hasRoom) continue;
            Vector2 gap = Vector2.Abs((swarm[i].Transform.LocalPosition - Transform.LocalPosition).XY);
            if (Vector2.LessThanAll(gap, Clearance)) return true;
        }

        return false;
    }
}
