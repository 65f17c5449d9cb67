namespace VelmorEngine;

/// <summary>Ends a <see cref="ScreenAnimator"/>'s tween when the animator leaves the state that carries this hook.</summary>
public sealed class ScreenAnimatorStateBehaviour : AnimatorStateBehaviour
{
    const string LOG_TAG = "[ScreenAnimatorStateBehaviour] ";

    [SceneSet] public EAnimationType _animationType;

    /// <summary>Which tween the state stands for.</summary>
    public enum EAnimationType { NULL, TWEEN_IN, TWEEN_OUT }

    public override void OnAnimatorStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.Get<ScreenAnimator>() is not { } tweener) Log.Error(LOG_TAG + "Expected ScreenAnimator component");
        else if (_animationType == EAnimationType.TWEEN_IN) tweener.ANIM_EVENT_EndTweenIn();
        else if (_animationType == EAnimationType.TWEEN_OUT) tweener.ANIM_EVENT_EndTweenOut();
    }
}
