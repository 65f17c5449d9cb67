namespace TuvIsland;

/// <summary>How the game's characters turn and measure.</summary>
public static class Facing
{
    const float TURN_RATE = 4;

    extension(Transform transform)
    {
        /// <summary>Whether the main camera shows the transform's position.</summary>
        public bool IsOnScreen => Camera.Main?.Sees(transform.Position) ?? false;

        public float DistanceTo(Transform other) => Vector3.Distance(transform.Position, other.Position);

        /// <summary>Turns part of the way towards a point; called every frame, it eases round.</summary>
        public void TurnTowards(Vector3 point) => transform.Rotation = Quaternion.LerpClamped(
            transform.Rotation, transform.Rotation.Facing(point - transform.Position), TURN_RATE * Time.Delta);
    }
}
