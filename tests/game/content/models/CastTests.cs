/*
 * Steps the game headless and measures its animated figures, ornaments, meshes and icons. The
 * animation tests drive an Animator by state, parameter or trigger and then compare positions.
 * Figure pairs the model and controller that share a name, and Travel turns a figure's motion into
 * one number. The last test gathers its content by reflection, so a mesh, model or icon added as a
 * property to a class it reads is checked too.
 */
using TuvIsland.Content;

namespace TuvIsland.Tests;

public sealed class CastTests
{
    /// <summary>
    /// Each row gives a MoveSpeed, the states that must fall back to Idle and the one that must
    /// hold. An empty string or a speed of 0 skips its step, so QuestGiver is only tried standing
    /// and in Wave.
    /// </summary>
    [Theory]
    [InlineData("Leader", 1, "Pick PVPStart", "")]
    [InlineData("Tuv", 11, "Spawn Attack", "DeSpawn")]
    [InlineData("RivalLeader", 6, "Spawn PVPStart", "DeSpawn")]
    [InlineData("Snake", 6, "", "Death")]
    [InlineData("Wolf", 6, "", "Death")]
    [InlineData("Rhino", 6, "", "Death")]
    [InlineData("QuestGiver", 0, "Wave", "")]
    public void Every_state_moves_its_model_and_all_but_the_last_return(
        string who, float topSpeed, string passing, string last) =>
        Fresh.Run(host =>
        {
            Animator animator = Figure(who).Place(null).Require<Animator>();
            float standing = Travel(host, animator);
            Assert.True(standing > 0);

            foreach (string state in passing.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                animator.Play(state);
                Assert.True(Travel(host, animator) > 2 * standing, state);
                Assert.True(host.RunUntil(() => animator.CurrentState == "Idle", timeLimit: 2), state);
            }

            animator.SetFloat("MoveSpeed", topSpeed);
            host.Run(0.5);
            if (topSpeed > 0) Assert.True(Travel(host, animator) > 2 * standing);

            if (last != "")
            {
                // MoveSpeed is still at topSpeed here, so the last state has to hold against it,
                // with the pose entirely at rest after three seconds.
                animator.Play(last);
                host.Run(3);
                Assert.Equal((last, 0f), (animator.CurrentState, Travel(host, animator)));
            }

            Assert.Empty(host.Errors);
        });

    [Fact]
    public void An_ornament_placed_as_a_follower_places_it_stays_on_the_head_through_a_knock_out() => Fresh.Run(host =>
    {
        SceneObject follower = Figure("Tuv").Place(null);
        (follower.Transform.Position, follower.Transform.Rotation) = (new Vector3(5, 0, 9), Quaternion.Euler(0, 70, 0));
        ModelRenderer body = follower.GetInChildren<ModelRenderer>()!;
        body.Transform.LocalScale = new Vector3(1.2f);
        SceneObject ornament = follower.AddChild(Ornaments.Cactus().Copy());
        (ornament.Transform.LocalPosition, ornament.Transform.LocalScale) = (new Vector3(0, 2.475f, 0), new Vector3(0.212625f));
        Transform shape = ornament.GetInChildren<MeshRenderer>()!.Transform;
        var crown = new Vector3(0.2f, 1.5f, -0.3f);

        follower.Require<Animator>().Play("DeSpawn");
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // The same coordinates are read as a point of the body part and as a point of the
            // ornament's mesh, and both must land on one spot in the world. The point lies off all
            // three axes, so a turn about one of them would show too.
            Vector3 onBody = Vector3.Transform(crown, body.PartToLocal(Models.Tuv.IndexOf(Rig.Body)));
            Near.Equal(body.Transform.TransformPoint(onBody), shape.TransformPoint(crown));
        }
    });

    [Fact]
    public void A_displayed_item_hops_on_its_trigger_and_comes_back_to_its_place() => Fresh.Run(host =>
    {
        Animator item = SceneObject.Create("Egg").Add(new Animator { Controller = Animations.DisplayedItem });

        item.SetTrigger("Splash");
        host.Run(0.25);
        Assert.True(item.Transform.LocalPosition.Y > 0.5f);

        host.Run(1);
        Near.Equal(Vector3.Zero, item.Transform.LocalPosition);
        Near.Equal(Quaternion.Identity, item.Transform.LocalRotation);
    });

    [Fact]
    public void Every_mesh_prop_and_icon_is_sound_and_a_seed_repeats_its_prop() => Fresh.Run(() =>
    {
        List<Mesh> meshes = [.. All<Mesh>(typeof(Meshes)), .. All<Mesh>(typeof(Ornaments)), Meshes.Stall(Palette.Awning)];
        meshes.AddRange(All<Model>(typeof(Models)).SelectMany(model => model.Parts).Select(part => part.Mesh).OfType<Mesh>());
        // A public static method of Scenery with two parameters is taken for a prop; one that
        // doesn't accept a mesh and a seed would make Invoke throw.
        foreach (var prop in typeof(Scenery).GetMethods().Where(method => method.IsStatic && method.GetParameters().Length == 2))
        {
            Mesh Grown(int seed) => MeshBuilder.Make(prop.Name, mesh => prop.Invoke(null, [mesh, seed]));
            Assert.Equal(Grown(1).Positions, Grown(1).Positions);
            Assert.NotEqual(Grown(1).Positions, Grown(2).Positions);
            meshes.Add(Grown(3));
        }

        Assert.All(
            meshes, mesh => Assert.True(mesh.TriangleCount > 0 && mesh.Positions.All(point => point.AllFinite), mesh.Name));
        Assert.All(meshes, mesh => Assert.True(mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), mesh.Name));
        // Every fourth byte is a pixel's alpha, and the mean tells how much of the icon is filled.
        // With 64 opaque pixels out of 256 and the rest clear it is 0.25, which passes; a blank or
        // wholly opaque icon fails.
        Assert.All(All<Sprite>(typeof(Icons)), icon =>
            Assert.InRange(icon.Texture.Pixels.Where((_, i) => i % 4 == 3).Average(alpha => alpha / 255.0), 0.2, 0.9));
    });

    /// <summary>
    /// Passing null reads static properties only, so a public instance property on the holder would
    /// throw. OfType drops nulls and values of other types.
    /// </summary>
    static IEnumerable<T> All<T>(Type holder) => holder.GetProperties().Select(property => property.GetValue(null)).OfType<T>();

    static SceneObject Figure(string who)
    {
        var figure = new SceneObject(who);
        figure.AddChild("Body").Add(new ModelRenderer { Model = (Model)typeof(Models).GetProperty(who)!.GetValue(null)! });
        figure.Add(new Animator { Controller = (AnimatorController)typeof(Animations).GetProperty(who)!.GetValue(null)! });
        return figure;
    }

    /// <summary>How far the middles of the model's parts move in all during the next half second.</summary>
    static float Travel(HeadlessHost host, Animator animator)
    {
        ModelRenderer figure = animator.GetInChildren<ModelRenderer>()!;
        float travel = 0;
        // This step lets a state or speed that was just set take hold before the first sample.
        // Distances are summed over parts and frames: 10 parts moving 0.01 in each of 30 frames
        // give 3.
        host.Step();
        for (int frame = 0; frame < 30; frame++)
        {
            Vector3[] before = Middles();
            host.Step();
            travel += before.Zip(Middles(), Vector3.Distance).Sum();
        }

        return travel;

        Vector3[] Middles() =>
            [.. figure.Model!.Parts.Select((part, i) => Vector3.Transform(part.Mesh?.Bounds.Center ?? default,
                figure.PartToLocal(i)))];
    }
}
