/*
 * Checks the life of singletons: creation on first use, conflicts between two copies, and what
 * happens after destruction. Service is the component under test and counts its initialisations
 * per instance, while Tuning is an asset found through a reference component in the scene.
 * Conflicts are settled by the next host step, so those cases step before looking.
 */
namespace VelmorEngine.Tests;

public class SingletonTests
{
    [Theory]
    [InlineData(false, "VelmorEngine.Tests.SingletonTests+Service")]
    [InlineData(true, "Template(Clone)")]
    public void A_missing_singleton_is_copied_from_its_template_or_made_and_is_initialised_once(bool hasTemplate, string name) =>
        Fresh.Run(host =>
        {
            // The template is looked up by the plain class name; without one, the new object is
            // named after the full type, where + marks nesting.
            if (hasTemplate) Resources.Register(nameof(Service), () => new SceneObject("Template").Add<Service>().SceneObject);
            // Asking whether it exists must not create it.
            Assert.False(Service._pExists);

            Assert.Equal(name, Service._pInstance!.Name);
            Assert.Equal(1, Service._pInstance.Initialisations);
            Assert.Same(Scenes.Kept, Service._pInstance.SceneObject.Scene);
            Assert.Empty(host.Warnings);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_is_destroyed_unless_the_first_accepts_it(bool accepts) => Fresh.Run(host =>
    {
        // Only the first copy is told to accept others, so the result shows that the existing
        // instance decides, not the newcomer.
        Service first = SceneObject.Create("First").Add(new Service { AcceptsOthers = accepts });
        Service second = SceneObject.Create("Second").Add<Service>();
        host.Step();

        Assert.Same(first, Service._pInstance);
        Assert.Equal(accepts, second.SceneObject.Exists());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_singleton_comes_back_only_if_it_allowed_being_destroyed(bool allows) => Fresh.Run(_ =>
    {
        SceneObject.Create("First").Add(new Service { _allowBeingDestroyed = allows }).SceneObject.DestroyNow();
        // A count of 1 belongs to a new instance. If destruction was not allowed, the instance
        // stays null and so does the count.
        Assert.Equal(allows ? 1 : null, Service._pInstance?.Initialisations);
    });

    [Fact]
    public void The_scenes_assets_stay_findable_when_a_duplicate_list_is_removed() => Fresh.Run(host =>
    {
        Tuning first = new(), second = new();
        // The null entry is skipped, and of two assets of the same type the first in the list is
        // used.
        SceneObject.Create("Assets").Add(new VelmorScriptableObjectReference { _scriptableObjects = [null, first, second] });
        Assert.Same(first, Tuning._pInstance);

        SceneObject.Create("Duplicate").Add<VelmorScriptableObjectReference>();
        host.Step();
        // Removing the duplicate must not clear what the first list registered.
        Assert.Same(first, VelmorScriptableObjectReference.GetScriptableObject<Tuning>());
    });

    sealed class Service : VelmorMonoSingleton<Service>
    {
        public int Initialisations;
        public bool AcceptsOthers;

        protected override void OnInitialise() => Initialisations++;

        protected override bool OnResolveSingletonConflict(Service newInstance) => AcceptsOthers;
    }

    sealed class Tuning : VelmorScriptableSingleton<Tuning>;
}
