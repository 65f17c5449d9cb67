namespace TuvIsland;

public partial class Player
{
    /// <summary>The drag, in screen pixels, that asks for full speed.</summary>
    public const float MAX_PIXEL_DISTANCE = 5;

    const float FOOTSTEP_INTERVAL = 0.4f;

    /// <summary>The eased stick direction on the ground plan, of length 0 to 1.</summary>
    public static Vector3 _moveDirection;

    [SceneSet] public float _moveSpeed;
    [SceneSet] public float _rotationSpeed;
    [SceneSet] public CharacterController _characterController = null!;

    float _speedModifier = 1;
    float _footstepTimer;
    bool _prevFingerOnScreen;

    // In a shop the leader glides on after the finger has lifted.
    bool _pIsStandingStill =>
        _pickCropAnimCountdown > 0
        || (_pControl is { } control && (!control._fingerDragOnScreen || CameraManager.IsTransitioning())
            && _cameraState == CameraGameState.Movement);

    /// <summary>Always zero. The near tests of the crowd, the animals and the rivals are tuned on that.</summary>
    public static Vector3 GetVelocity() => Vector3.Zero;

    public static Vector3 GetDesiredMoveDirection() => _moveDirection;

    public static void SetSpeed(float speedModifier) => _instance._speedModifier = speedModifier;

    /// <param name="moveDirection">The finger's drag in screen pixels, as x and y.</param>
    public static void UpdateMoveDirection(Vector3 moveDirection)
    {
        if (!_instance.Exists()) return;

        Vector3 stick = (moveDirection / MAX_PIXEL_DISTANCE).ClampLength(1);
        _moveDirection =
            Vector3.LerpClamped(_moveDirection, new Vector3(stick.X, 0, stick.Y), Time.Delta * _instance._rotationSpeed);
    }

    void UpdateInput()
    {
        if (_pControl is not { } control) return;
        if (control._fingerOnScreen && !_prevFingerOnScreen && !TuvMenSpawner.PVP_ATTACK) TuvMenSpawner.InstantMoveToPlayer();
        _prevFingerOnScreen = control._fingerOnScreen;
    }

    void MovementUpdate()
    {
        UpdateIslandLocation();
        if (_pIsStandingStill)
        {
            _characterController.Move(Vector3.Zero);
            _animator.SetFloat(GlobalDefines.ANIM_MOVESPEED_STRINGTOHASH, 0);
            return;
        }

        if (_playerState == PlayerState.Cutscene) _moveDirection = Vector3.Zero;
        Transform.Forward = _moveDirection.Flat;

        // The eased direction only ever nears zero, so what is too small to see counts as standing.
        float pace = _moveDirection.Length() is var length and > 1e-3f ? length : 0;
        Vector3 velocity = (Transform.Forward * pace * _moveSpeed) with { Y = Physics.Gravity.Y };
        _characterController.Move(velocity * Time.PhysicsStep * _speedModifier);
        _animator.SetFloat(GlobalDefines.ANIM_MOVESPEED_STRINGTOHASH, pace);
        UpdateFootsteps(isMoving: pace > 0);
    }

    void UpdateFootsteps(bool isMoving)
    {
        if (isMoving && _footstepTimer <= 0)
        {
            GameSound.Play("Footsteps", Transform);
            _footstepTimer = FOOTSTEP_INTERVAL;
        }
        else
        {
            _footstepTimer = isMoving ? _footstepTimer - Time.PhysicsStep : 0;
        }
    }

    void PlaceAt(Vector3 position)
    {
        _characterController.Enabled = false;
        Transform.Position = position;
        _characterController.Enabled = true;
    }
}
