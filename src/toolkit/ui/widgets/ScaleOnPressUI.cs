namespace VelmorEngine;

/// <summary>Shrinks its object for a moment when it is clicked, unless its button is not interactable.</summary>
public class ScaleOnPressUI : ButtonUI
{
    const float SECONDS_EACH_WAY = 0.1f;

    [SceneSet] public float _scale = 0.9f;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Get<Button>() is { Interactable: false }) return;

        Transform.LocalScale = Vector3.One;
        Tweens.Sequence(Transform)
            .Append(Transform.TweenScale(_scale, SECONDS_EACH_WAY))
            .Append(Transform.TweenScale(1, SECONDS_EACH_WAY));
    }
}
