namespace Playtest;

/// <summary>The player's only hold on the game: one pointer, which is moved, pressed and lifted.</summary>
sealed class Finger(Game game)
{
    const float StickReach = 60;
    const int DragFrames = 8;

    Vector2? _stickOrigin;

    InputQueue Pointer => game.Engine.Input;

    /// <summary>Holds the stick in a direction on the ground plan from the next frame on.</summary>
    public void Steer(Vector2 direction)
    {
        if (_stickOrigin is null && Hud.FreeSpot() is { } spot) PutDown((_stickOrigin = spot).Value);
        if (_stickOrigin is { } origin) Pointer.MovePointer(origin + direction.Normalized * StickReach);
    }

    public void Lift()
    {
        Pointer.SetPointerDown(false);
        _stickOrigin = null;
    }

    public void Tap(Vector2 place) => Drag(place, place);

    /// <summary>Comes to rest before it lets go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Lift();
        game.Step();
        PutDown(from);
        game.Step();
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Pointer.MovePointer(Vector2.Lerp(from, to, MathF.Min(1, frame / (DragFrames - 1f))));
            game.Step();
        }

        Lift();
        game.Step();
    }

    void PutDown(Vector2 place)
    {
        Pointer.MovePointer(place);
        Pointer.SetPointerDown(true);
    }
}
