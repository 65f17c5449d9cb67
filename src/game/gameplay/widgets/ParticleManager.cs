/*
 * Gives static access to effect templates that are set in the scene, through one shared instance.
 * OnFirstFrame claims the instance and OnRemove releases it, so that a later manager can take
 * over. The getters hand out the template itself, not a copy, and throw a NullReferenceException
 * when called before an instance is claimed or after it is released.
 */
namespace TuvIsland;

/// <summary>Holds the level's effect templates, which their users copy.</summary>
public class ParticleManager : Component
{
    [SceneSet] public SceneObject _CollectItemFX = null!;
    [SceneSet] public SceneObject _TucManSpawnFX = null!;
    [SceneSet] public SceneObject _TucManSplatFX = null!;
    [SceneSet] public SceneObject _TucManAttackFX = null!;
    [SceneSet] public SceneObject _TucManDeathFX = null!;
    [SceneSet] public SceneObject _TucManBloodFX = null!;
    [SceneSet] public SceneObject _TucManDeSpawnFX = null!;
    [SceneSet] public SceneObject _AnimalImpactFX = null!;
    [SceneSet] public SceneObject _AnimalExplodeFX = null!;
    [SceneSet] public SceneObject _AnimalSpawnFX = null!;

    public static ParticleManager _instance { get; private set; } = null!;

    public static SceneObject GetItemCollectFX() => _instance._CollectItemFX;

    public static SceneObject GetTucManSpawnFX() => _instance._TucManSpawnFX;

    public static SceneObject GetTucManSplatFX() => _instance._TucManSplatFX;

    public static SceneObject GetTucManAttackFX() => _instance._TucManAttackFX;

    public static SceneObject GetTucManDeathFX() => _instance._TucManDeathFX;

    public static SceneObject GetTucManBloodFX() => _instance._TucManBloodFX;

    public static SceneObject GetTucManDeSpawnFX() => _instance._TucManDeSpawnFX;

    public static SceneObject GetAnimalImpactFX() => _instance._AnimalImpactFX;

    public static SceneObject GetAnimalExplodeFX() => _instance._AnimalExplodeFX;

    public static SceneObject GetAnimalSpawnFX() => _instance._AnimalSpawnFX;

    /// <summary>
    /// The first manager to get here keeps the role; another one leaves it alone while it is held.
    /// </summary>
    protected override void OnFirstFrame() => _instance ??= this;

    protected override void OnRemove()
    {
        // Only the holder lets go, so removing a duplicate leaves the getters working.
        if (_instance == this) _instance = null!;
    }
}
