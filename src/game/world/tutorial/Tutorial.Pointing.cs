/*
 * Provides the pointing that the tutorial's steps share: a marker in the world and the player's
 * arrow, driven by coroutines that look again every frame. LeadTo serves a fixed place until a
 * condition holds, while Hunt keeps the marker above a moving snake. Both turn marker and arrow on
 * through Point and off through Clear. They share one arrow, so such steps have to run one after
 * another.
 */
namespace TuvIsland;

public partial class Tutorial
{
    // The arrow gives way to the marker once the leader is this near.
    const float NEAR_CROPS = 8;
    const float NEAR_SNAKE = 12;
    const float SNAKE_MARKER_HEIGHT = 6;

    static Arrow _pArrow => Player.GetArrow();

    /// <summary>
    /// Measures to the arrow's current target, so Point must have set one before this is read.
    /// </summary>
    static float ArrowDistance() => _pArrow.target!.DistanceTo(Player.GetTransform());

    static IEnumerator<Wait> LeadToChunk(SceneObject marker, LevelChunk chunk) => LeadTo(marker, () => chunk._pIsUnLocked);

    static IEnumerator<Wait> LeadToCrops(SceneObject marker, Func<bool> isDone) => LeadTo(marker, isDone, NEAR_CROPS);

    /// <summary>
    /// With the default of 0 the arrow stays shown, since no distance is below 0.
    /// </summary>
    static IEnumerator<Wait> LeadTo(SceneObject marker, Func<bool> isDone, float hidesArrowWithin = 0)
    {
        Point(marker, marker.Transform);
        while (!isDone())
        {
            if (ArrowDistance() < hidesArrowWithin) _pArrow.Hide();
            else _pArrow.Show();
            yield return Wait.EndOfFrame;
        }

        Clear(marker);
    }

    static void Point(SceneObject marker, Transform target)
    {
        marker.IsActive = true;
        _pArrow.SetTarget(target);
        _pArrow.Show();
    }

    static void Clear(SceneObject marker)
    {
        marker.IsActive = false;
        _pArrow.Hide();
    }

    static AnimalAI? SnakeIn(LevelChunk chunk) => chunk.FindSingleComponentInChunk<AnimalAI>();

    static AnimalAI? LivingSnakeIn(LevelChunk chunk) => SnakeIn(chunk) is { } snake && snake.IsAlive() ? snake : null;

    IEnumerator<Wait> Hunt(LevelChunk first, LevelChunk second)
    {
        // A snake that has died comes back only once the leader is near its place, so until one lives the marker stands there.
        AnimalAI? snake;
        // A living snake in the first chunk wins over one in the second, so the caller's argument
        // order sets the preference.
        while ((snake = LivingSnakeIn(first) ?? LivingSnakeIn(second)) is null)
        {
            if ((SnakeIn(first) ?? SnakeIn(second)) is { } hidden) PointAtSnake(hidden);
            yield return Wait.EndOfFrame;
        }

        Log.Info($"snake1 1st aliveSnake out of while:{snake.Name}");
        Point(_levelUpSnakeArrow, snake.Transform);
        // Ends at the snake's death, at the goal level or with an empty group; the caller checks
        // the level afterwards to decide how to go on.
        while (snake.IsAlive() && !_pHasLevel && TuvMenSpawner.GetGroupSize() > 0)
        {
            _levelUpSnakeArrow.Transform.Position = snake.Transform.Position + Vector3.Up * SNAKE_MARKER_HEIGHT;
            if (ArrowDistance() < NEAR_SNAKE) _pArrow.Hide();
            yield return Wait.EndOfFrame;
        }

        Clear(_levelUpSnakeArrow);
    }

    void PointAtSnake(AnimalAI snake)
    {
        // The arrow is aimed once, at the marker itself, so moving the marker below also moves the
        // arrow's target.
        if (!_levelUpSnakeArrow.IsActive) Point(_levelUpSnakeArrow, _levelUpSnakeArrow.Transform);
        _levelUpSnakeArrow.Transform.Position = snake.Transform.Position + Vector3.Up * SNAKE_MARKER_HEIGHT;
    }
}
