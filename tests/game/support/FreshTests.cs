using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Inventory;

namespace TuvIsland.Tests;

public sealed class FreshTests
{
    [Fact]
    public void A_game_that_has_played_and_quit_is_unloaded_and_leaves_its_assemblies_to_be_collected()
    {
        WeakReference engine = Fresh.RunAndLetGo(() =>
        {
            using var host = new HeadlessHost();
            var game = new WholeGame(host);
            game.Start();
            game.WaitForIsland();
            host.Run(2);

            // A sequence of the game's own things, as many tests compare, has a type of the game's.
            Assert.Equal([3], new[] { new ItemStack(null, 3) }.Select(stack => stack.stack));
        });

        // A context that is held on to keeps what it loaded until it is unloaded, and no longer; left alone, it would unload
        // itself once collected.
        AssemblyLoadContext context = ContextOf(engine);

        // Unloading takes a collection to find what the context loaded unreachable and more to take it.
        for (int i = 0; engine.IsAlive && i < 10; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(engine.IsAlive, "It was not unloaded, or something outside the game still holds on to it.");
        GC.KeepAlive(context);
    }

    [Fact]
    public void A_body_runs_in_the_culture_of_the_caller_on_a_thread_that_has_ended_when_the_run_returns()
    {
        var seen = new StrongBox<(Thread Thread, CultureInfo Culture)>();
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Fresh.Run(() => seen.Value = (Thread.CurrentThread, CultureInfo.CurrentCulture));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        Assert.NotSame(Thread.CurrentThread, seen.Value.Thread);
        Assert.False(seen.Value.Thread.IsAlive);
        Assert.Equal("de-DE", seen.Value.Culture.Name);
    }

    [Fact]
    public void What_a_body_throws_comes_out_of_the_run()
    {
        var thrown = Assert.Throws<InvalidOperationException>(() => Fresh.Run(() => throw new InvalidOperationException("in")));

        Assert.Equal("in", thrown.Message);
    }

    // Not inlined, so that the engine's type is no longer held once the context has been found.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static AssemblyLoadContext ContextOf(WeakReference engine) =>
        AssemblyLoadContext.GetLoadContext(((Type)engine.Target!).Assembly)!;
}
