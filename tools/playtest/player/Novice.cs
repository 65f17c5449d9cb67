namespace Playtest;

/// <summary>A player who knows nothing, and goes where the tutorial's arrow or a marker on the screen says.</summary>
sealed class Novice
{
    /// <summary>Crops this near to a marker are what it marks.</summary>
    const float PatchRadius = 6;

    const double ReactionTime = 0.8;

    /// <summary>An arrow this near to a marker, across the ground, points at it.</summary>
    const float ArrowReach = 1.5f;

    public const string FirstCrops = "the first crops", FirstChunk = "the first chunk", Snake = "a snake";
    public const string SecondChunk = "the second chunk", MoreCrops = "more crops", ThirdChunk = "the third chunk";
    public const string Shop = "the shop", FourthChunk = "the fourth chunk", HomeCrops = "the crops at home";

    readonly Playtester _player;
    readonly Tutorial _tutorial = Find.First<Tutorial>() ?? throw new PlaytestFailure("the tutorial is not running");
    readonly Dictionary<SceneObject, string> _steps;
    SceneObject? _marker;
    Vector3? _goal;

    public Novice(Playtester player)
    {
        _player = player;
        player.AnswersChallenge = player.Decline;
        _steps = new()
        {
            [_tutorial._startCropPatch] = FirstCrops,
            [_tutorial._unlockArrow] = FirstChunk,
            [_tutorial._levelUpSnakeArrow] = Snake,
            [_tutorial._unlockArrow02] = SecondChunk,
            [_tutorial._cropPatch] = MoreCrops,
            [_tutorial._unlockArrow03] = ThirdChunk,
            [_tutorial._shop] = Shop,
            [_tutorial._unlockArrow04] = FourthChunk,
            [_tutorial._homeCropPatch] = HomeCrops,
        };
    }

    /// <summary>What the tutorial is pointing at.</summary>
    public string? Step => ShownMarker is { } marker ? _steps[marker] : null;

    /// <summary>The steps that the player has noticed, in the order in which they came.</summary>
    public List<string> Noticed { get; } = [];

    SceneObject? ShownMarker => _steps.Keys.FirstOrDefault(marker => marker.IsActive);

    public void LearnToMove()
    {
        _player.WaitUntil(() => Hud.Shows("TutorialMovementPanel"), "the movement hint shows", limit: 2);
        _player.Wait(ReactionTime);
        _player.Milestone("the movement hint");
        Vector3 middle = LevelController.SnapToGrid(Island.Leader);
        Vector3 aside = middle + (Island.DistanceTo(middle) < 2 ? 4 * Vector3.Back : Vector3.Zero);
        _player.Keep(() => _player.HeadFor(aside), () => !Hud.Shows("TutorialMovementPanel"), "moving hides the hint", limit: 5);
    }

    /// <summary>Takes one look and sets the stick. Without a sign, it finishes the way that it was last shown.</summary>
    public void FollowSigns()
    {
        if (ShownMarker is { } shown && (Player.GetArrow().SceneObject.IsActive || shown.Transform.IsOnScreen))
        {
            if (shown != _marker) Notice(shown);
            _goal = shown.Transform.Position.Flat;
        }

        if (_goal is not { } goal) return;
        if (_marker == _tutorial._levelUpSnakeArrow) _player.StayNear(goal, Playtester.HuntingDistance);
        else _player.StayNear(IsAtCrops && CropNear(goal) is { } crop ? crop.Transform.Position : goal, 0.5f);
    }

    bool IsAtCrops => _marker!.IsActive
        && (_marker == _tutorial._startCropPatch || _marker == _tutorial._cropPatch || _marker == _tutorial._homeCropPatch);

    static TuvCrop? CropNear(Vector3 marker) =>
        Island.RipeCrops.Where(crop => Vector3.Distance(crop.Transform.Position, marker) < PatchRadius).Nearest();

    void Notice(SceneObject marker)
    {
        Arrow arrow = Player.GetArrow();
        Expect.That(!arrow.SceneObject.IsActive || arrow.target is { } target
            && Vector2.Distance(target.Position.XZ, marker.Transform.Position.XZ) < ArrowReach,
            $"the arrow points at {_steps[marker]}");
        _marker = marker;
        Noticed.Add(_steps[marker]);
        _player.Wait(ReactionTime);
        _player.Milestone($"led to {_steps[marker]}");
    }
}
