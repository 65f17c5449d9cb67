/*
 * Supplies DebugFloatingText.Draw with copies of a prefab that is loaded from the resources by
 * name.
 */
namespace VelmorEngine;

/// <summary>The stock of floating texts.</summary>
public class DebugFloatingTextPool : DebugRenderPrefabPool<DebugFloatingTextPool, DebugFloatingText>
{
    public const string PREFAB_NAME = "DebugFloatingText";

    protected override SceneObject? _pPrefab => Resources.Load<SceneObject>(PREFAB_NAME);
}
