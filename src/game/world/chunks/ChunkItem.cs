namespace TuvIsland;

/// <summary>A thing in a chunk that is outlined while the leader is there, and that the leader can interact with.</summary>
public abstract class ChunkItem : Component
{
    [SceneSet] public ParticleEffect? _interactPfx;

    Outline? _outline;

    public void ToggleHighlight(bool isAcive) => _outline?.Enabled = isAcive;

    public virtual void OnInteract() => _interactPfx?.Play();

    protected override void OnCreate()
    {
        _outline = Get<Outline>() ?? SceneObject.Add<Outline>();
        _outline.Mode = OutlineMode.OutlineVisible;
        ToggleHighlight(false);
    }
}

/// <summary>The item of a mother-node chunk.</summary>
public class ChunkItemMotherNode : ChunkItem;

/// <summary>The item of a base chunk.</summary>
public class ChuckItemBase : ChunkItem;
