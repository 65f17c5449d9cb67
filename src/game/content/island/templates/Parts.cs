namespace TuvIsland.Content;

/// <summary>The small pieces that the island's templates are put together from.</summary>
static class Parts
{
    /// <summary>Taller than anything that the leader is ever dropped from.</summary>
    const float BarrierHeight = 40;
    const float ZoneHeight = 3;

    /// <summary>Models face +z, and the camera looks that way too.</summary>
    public static readonly Quaternion FacingCamera = Quaternion.Euler(0, 180, 0);

    extension(SceneObject parent)
    {
        public SceneObject AddAt(SceneObject child, Vector3 position)
        {
            parent.AddChild(child).Transform.LocalPosition = position;
            return child;
        }

        public SceneObject AddMesh(Mesh mesh, Material material, Vector3 position = default, Quaternion? rotation = null)
        {
            SceneObject child = parent.AddChild(mesh.Name, position);
            child.Transform.LocalRotation = rotation ?? Quaternion.Identity;
            child.Add(new MeshRenderer { Mesh = mesh, Material = material });
            return child;
        }

        /// <summary>A box that stops the leader only.</summary>
        public BoxCollider AddWall(string name, Vector2 place, Vector2 size) =>
            parent.AddBarrier(name, place).Add(new BoxCollider { Size = size.AtHeight(BarrierHeight) });

        /// <summary>A box that everybody walks round.</summary>
        public SceneObject AddBlock(Vector2 place, Vector2 size)
        {
            SceneObject block = parent.AddWall("Block", place, size).SceneObject;
            block.Add(new NavigationObstacle { Size = size });
            return block;
        }

        /// <summary>A post that everybody walks round.</summary>
        public void AddBlock(Vector2 place, float radius)
        {
            SceneObject block = parent.AddBarrier("Block", place);
            block.Add(new CapsuleCollider { Radius = radius, Height = BarrierHeight });
            block.Add(new NavigationObstacle { Radius = radius });
        }

        /// <summary>
        /// A post that stops the leader only, for somebody who walks about, and so is no obstacle to the walkable area.
        /// </summary>
        public void AddBody(float radius) =>
            parent.AddBarrier("Body", Vector2.Zero).Add(new CapsuleCollider { Radius = radius, Height = BarrierHeight });

        /// <summary>A low box that the leader steps up onto and stands on, like a crop's raised soil.</summary>
        public void AddFloor(Vector2 size, float height) => parent.AddBarrier("Floor", Vector2.Zero)
            .Add(new BoxCollider { Size = size.AtHeight(height), Center = Vector3.Up * height / 2 });

        /// <summary>Makes the object itself a zone that notices the leader.</summary>
        public void MakeZone(Vector2 size, Vector2 center = default)
        {
            parent.Layer = Layers.Zone;
            parent.Add(
                new BoxCollider { IsTrigger = true, Size = size.AtHeight(ZoneHeight), Center = center.AtHeight(ZoneHeight / 2) });
        }

        SceneObject AddBarrier(string name, Vector2 place)
        {
            SceneObject barrier = parent.AddChild(name, place.AtHeight(0));
            barrier.Layer = Layers.Barrier;
            return barrier;
        }
    }
}
