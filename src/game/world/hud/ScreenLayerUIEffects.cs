namespace TuvIsland;

/// <summary>The layer over all others, on which icons fly and confetti falls.</summary>
public class ScreenLayerUIEffects : ScreenBase<ScreenLayerUIEffects>
{
    const float POP_TIME = 0.1f;

    [SceneSet] public ParticleEffect[] celebrationParticles = [];

    /// <summary>The side of a flying icon at a scale of 1.</summary>
    [SceneSet] public float _iconSize = RectTransform.DefaultSide;

    public void SetCelebrationParticles(bool enableEmission)
    {
        foreach (ParticleEffect effect in celebrationParticles)
        {
            if (enableEmission) effect.Play();
            else effect.Stop();
        }
    }

    /// <summary>Flies icons one after another between two things, each as its camera sees it. The size is not used.</summary>
    public void ItemCollectEffect(
        Sprite sprite, Vector3 size, Transform t0, Camera? cam0, Transform t1, Camera? cam1,
        float amount, float travelTime, float delay) =>
        StartRoutine(ItemCollectEffectCoroutine(
            sprite, () => (PointOver(t0, cam0), PointOver(t1, cam1)), amount, travelTime, delay));

    /// <summary>Flies icons one after another between two points of the screen. The size is not used.</summary>
    public void ItemCollectEffect(
        Sprite sprite, Vector3 size, Vector2 screenPosStart, Vector2 screenPosEnd, float amount, float travelTime, float delay)
    {
        (Vector3, Vector3) ends = (PointAt(screenPosStart), PointAt(screenPosEnd));
        StartRoutine(ItemCollectEffectCoroutine(sprite, () => ends, amount, travelTime, delay));
    }

    /// <summary>The point of this layer that covers something, as a camera sees it.</summary>
    public Vector3 PointOver(Transform thing, Camera? camera) => PointAt(CanvasSpace.WorldToScreen(camera, thing.Position));

    public Transform CreateIcon(Sprite sprite, Vector3 position, float scale)
    {
        var rect = new RectTransform { SizeDelta = new Vector2(_iconSize), LocalScale = new Vector3(scale) };
        var icon = new SceneObject("ItemCollectEffect", rect);
        icon.Add(new Image { Sprite = sprite, IsPointerTarget = false });
        icon.Place(Transform).Transform.Position = position;
        return icon.Transform;
    }

    Vector3 PointAt(Vector2 screenPoint) => CanvasSpace.ScreenToWorld(Transform, screenPoint, GetInParents<Canvas>()?.Camera);

    IEnumerator<Wait> ItemCollectEffectCoroutine(
        Sprite sprite, Func<(Vector3, Vector3)> findEnds, float amount, float travelTime, float delay)
    {
        for (int i = 0; i < amount; i++)
        {
            (Vector3 start, Vector3 end) = findEnds();
            Transform icon = CreateIcon(sprite, start, scale: 0);
            icon.TweenScale(1, POP_TIME);
            Tweens.Sequence(icon).Append(icon.TweenMove(end, travelTime)).Append(icon.TweenScale(0, POP_TIME));
            icon.SceneObject.Destroy(travelTime + 2 * POP_TIME);
            yield return Wait.Seconds(delay);
        }
    }
}
