namespace TuvIsland;

/// <summary>The one way in which the game plays its sound effects: once, at once and on an emitter of their own.</summary>
public static class GameSound
{
    public static void Play(string soundGroupID, Transform? followTarget = null) =>
        SoundFacade._pInstance.OrNull()?.PlayOneShotSFX(soundGroupID, followTarget);
}
