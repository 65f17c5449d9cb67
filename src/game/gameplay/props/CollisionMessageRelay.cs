namespace TuvIsland;

/// <summary>Passes a zone's contacts on, by method name, to its own object and those above it.</summary>
public class CollisionMessageRelay : Component
{
    [SceneSet] public string onEnter = "";
    [SceneSet] public string onStay = "";
    [SceneSet] public string onExit = "";

    protected override void OnContactEnter(Collider other) => SceneObject.SendUpward(onEnter, other.SceneObject);

    protected override void OnContactStay(Collider other) => SceneObject.SendUpward(onStay, other.SceneObject);

    protected override void OnContactExit(Collider other) => SceneObject.SendUpward(onExit, other.SceneObject);
}
