namespace TuvIsland;

/// <summary>The sound of an effect, heard where and whenever its object is shown, as a copy of a template is.</summary>
public class EffectSound : Component
{
    [SceneSet] public string _soundGroupID = "";

    protected override void OnEnabled() => GameSound.Play(_soundGroupID, Transform);
}
