/*
 * Covers the plain object pool, the prefab pool built from scene objects, and the debug pool that
 * empties itself each frame. Most prefab cases build a template with Pool, take a Copy of it and
 * draw instances from that copy. Listener records the callbacks an instance receives, in order,
 * and the host's error list shows what the pool complained about.
 */
using static VelmorEngine.PrefabPool;

namespace VelmorEngine.Tests;

public sealed class PoolTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Items_go_out_longest_free_first_and_shrinking_spares_the_oldest_in_use()
    {
        Queue<string> stock = new(["A", "B", "C", "D"]);
        List<string> released = [];
        var pool = new ObjectPool<string>(4, stock.Dequeue, released.Add);
        string a = pool.Allocate()!, b = pool.Allocate()!;
        // Freeing A a second time and freeing null are ignored, so the free order becomes C, D, B,
        // A.
        foreach (string? item in new[] { b, a, a, null }) pool.Free(item);

        Assert.Equal(["C", "D", "B"], [pool.Allocate()!, pool.Allocate()!, pool.Allocate()!]);
        pool.Size = 1;
        // Shrinking from 4 to 1 drops the free item A first, then the items in use from the newest
        // back, B and then D. C has been out longest and stays.
        Assert.Equal(["A", "B", "D"], released);
        Assert.Equal(["C"], pool.ActiveObjects);
        Assert.Null(pool.Allocate());
    }

    /// <summary>
    /// Each letter of handedOut is one request, with a dash for null, and the pool starts with two
    /// instances. Five requests therefore grow it by one three times (3, 4, 5), by its original
    /// size twice (4, 6), or by doubling twice (4, 8). Each growth logs one error, whereas failing
    /// or reusing the oldest logs none.
    /// </summary>
    [Theory]
    [InlineData(EInstantiateFailedPolicy.FAIL, "AB---", 2, 0)]
    [InlineData(EInstantiateFailedPolicy.USE_OLDEST, "ABABA", 2, 0)]
    [InlineData(EInstantiateFailedPolicy.GROW_BY_ONE, "ABABA", 5, 3)]
    [InlineData(EInstantiateFailedPolicy.GROW_BY_ORIG, "ABABA", 6, 2)]
    [InlineData(EInstantiateFailedPolicy.GROW_DOUBLE, "ABABA", 8, 2)]
    public void An_empty_pool_follows_its_policy(EInstantiateFailedPolicy policy, string handedOut, int size, int growths)
    {
        PrefabPool pool = Pool(policy).Copy();

        Assert.Equal(handedOut, string.Concat(handedOut.Select(_ => pool.Instantiate()?.Name[0] ?? '-')));
        Assert.Equal((size, growths), (pool._pPoolSize, _host.Errors.Count));
    }

    [Fact]
    public void A_copy_is_placed_and_told_when_it_goes_out_and_is_hidden_when_it_comes_back()
    {
        PrefabPool pool = Pool().Copy();
        Transform parent = SceneObject.Create("Parent").Transform;
        parent.LocalScale = new Vector3(3);

        SceneObject copy = pool.AllocateFromPool(new Vector3(1, 2, 3), parent: parent)!;
        Near.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        // The requested position is in world space, but the scale stays local: it is still one
        // under a parent scaled by 3.
        Assert.Equal((true, Vector3.One), (copy.IsActiveInScene, copy.Transform.LocalScale));

        // The parent never came from this pool, so it is refused with an error and the active
        // count is left for ReturnAllToPool to bring to zero.
        pool.ReturnToPool(parent.SceneObject);
        Assert.Contains("Unexpected instance", Assert.Single(_host.Errors));
        pool.ReturnAllToPool();
        Assert.Equal((false, pool.Transform, 0), (copy.IsActive, copy.Transform.Parent, pool._pActiveCount));
        // The creation callback comes once and before the first allocation; being put into the
        // pool at creation does not count as a return.
        Assert.Equal("made out back", copy.Require<Listener>().Heard);
    }

    [Fact]
    public void Copies_made_offline_are_adopted_by_each_copy_of_the_pool()
    {
        PrefabPool template = Pool();
        template._isCreateOffline = true;
        Assert.True(template.OfflineCreateInstances());

        PrefabPool pool = template.Copy();
        // The copy hands out the child it inherited, and the count of two below shows that no
        // further instances were made beside the inherited ones.
        Assert.Same(pool.Transform.Children[0].SceneObject, pool.Instantiate());
        Assert.Equal(2, pool.Transform.Children.Count);
        Assert.False(pool.OfflineDestroyInstances());
    }

    [Fact]
    public void A_debug_render_pool_makes_itself_and_takes_its_copies_back_after_every_frame()
    {
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal("Marker (Clone)", MarkerPool._pInstance.InstantiateTyped()!.Name);
            // The count is 1 on each pass because the step at the end of the previous pass took
            // the earlier marker back; otherwise it would climb to 3.
            Assert.Equal(1, MarkerPool._pInstance._pActiveCount);
            _host.Step();
        }
    }

    static SceneObject Template(string name) => new SceneObject(name).Add<Listener>().SceneObject;

    /// <summary>
    /// The null between the two entries must be skipped without taking a slot, which is why the
    /// starting size is 2.
    /// </summary>
    static PrefabPool Pool(EInstantiateFailedPolicy policy = EInstantiateFailedPolicy.FAIL) =>
        new SceneObject("Pool").Add(new PrefabPool
        {
            _initType = EInitializeType.AWAKE,
            _onInstantiateFailed = policy,
            _prefabs = [new() { _prefab = Template("A"), _count = 1 }, null, new() { _prefab = Template("B"), _count = 1 }],
        });

    sealed class Listener : Component, IPoolCallbacks
    {
        public string Heard = "";

        public void OnInstantiated(PrefabPool pool) => Heard += "made";

        public void OnAllocatedFromPool() => Heard += " out";

        public void OnReturnToPool() => Heard += " back";
    }

    sealed class MarkerPool : DebugRenderPrefabPool<MarkerPool, Listener>
    {
        /// <summary>
        /// Each read builds a new template object, so reading this twice does not give the same
        /// prefab.
        /// </summary>
        protected override SceneObject _pPrefab => Template("Marker");
    }
}
