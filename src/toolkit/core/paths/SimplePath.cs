using Walk = (bool ended, int segment, float along, System.Numerics.Vector3 point);

namespace VelmorEngine;

/// <summary>A line from its object's position through a list of points, which can be walked by distance.</summary>
public class SimplePath : Component
{
    /// <summary>Offsets from the object's position, neither turned nor scaled with it. Segment i ends at offset i.</summary>
    [SceneSet] public List<Vector3> path = [];

    [SceneSet] public List<Vector3> directions = [];
    [SceneSet] public List<float> distances = [];

    /// <summary>Walks a distance, forward or back, from the start of a segment, and stops at either end of the path.</summary>
    public Walk Traverse(int index, float dist)
    {
        Walk start = (true, 0, 0, Transform.Position);
        if (index < 0 || path.Count == 0) return start;
        if (index >= path.Count) return End();

        while (index < path.Count && dist > distances[index]) dist -= distances[index++];
        while (dist < 0)
        {
            if (index == 0) return start;
            dist += distances[--index];
        }

        return index == path.Count ? End() : (false, index, dist, start.point + StartOf(index) + directions[index] * dist);
    }

    /// <summary>The same walk, and then a step to the left of the segment that it began on.</summary>
    public Walk Traverse(int index, float dist, float perpValue)
    {
        Walk walk = Traverse(index, dist);
        if (path.Count > 0) walk.point += Vector3.Cross(directions[Math.Clamp(index, 0, path.Count - 1)], Vector3.Up) * perpValue;
        return walk;
    }

    /// <summary>Works out the directions and distances, which has to follow every change of the offsets.</summary>
    public void UpdateData()
    {
        directions.Clear();
        distances.Clear();
        for (int i = 0; i < path.Count; i++)
        {
            directions.Add(GetDirection(i));
            distances.Add(GetDistance(i));
        }
    }

    public Vector3 GetDirection(int index) => (path[index] - StartOf(index)).Normalized;

    public float GetDistance(int index) => Vector3.Distance(path[index], StartOf(index));

    public float GetTotalDistance() => distances.Sum();

    public Vector3 GetRandomPoint() => Traverse(0, Chance.Range(0, GetTotalDistance())).point;

    public Vector3 GetRandomPoint(float perpRange) =>
        Traverse(0, Chance.Range(0, GetTotalDistance()), Chance.Range(-perpRange, perpRange)).point;

    /// <summary>Shows the path for this frame, as an aid in laying it out.</summary>
    public void DrawPath()
    {
        for (int i = 0; i < path.Count; i++)
            Draw.Line(Transform.Position + StartOf(i), Transform.Position + path[i], Color.White);
    }

    Vector3 StartOf(int segment) => segment == 0 ? Vector3.Zero : path[segment - 1];

    Walk End() => (true, path.Count - 1, distances[path.Count - 1], Transform.Position + path[^1]);
}
