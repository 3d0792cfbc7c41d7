using Engine.Injection;

namespace Engine.Tests.Injection;

/// <summary>
/// A container tree builds on one thread at a time: a second thread that builds in it while the first one is at it
/// must be stopped with an error that names the threads, leaving the first build whole, instead of mixing the two
/// builds' objects in the tree's one build stack. Separate trees build at the same time freely.
/// </summary>
public class ThreadTests
{
    public static TheoryData<string, Action<DiContainer>> SecondBuilds => new()
    {
        { "a transient from the root", tree => tree.Resolve<Leaf>() },
        { "an object from a child container", tree => tree.CreateSubContainer().Instantiate<Leaf>() },
        { "a forwarded contract", tree => tree.Resolve<ILeaf>() },
        { "members of an existing object", tree => tree.Inject(new Filled()) },
    };

    [Theory]
    [MemberData(nameof(SecondBuilds))]
    public void A_build_from_another_thread_while_one_is_under_way_fails_naming_the_threads(string what, Action<DiContainer> build)
    {
        var container = new DiContainer();
        container.Bind<Leaf>().AsTransient();
        container.Bind<ILeaf>().To<Leaf>().FromResolve();
        container.Bind<Action<DiContainer>>().FromInstance(build);
        container.Bind<Spawner>().AsSingle();

        var spawner = container.Resolve<Spawner>();

        var error = Assert.IsType<InjectionException>(spawner.Failure);
        Assert.Contains($"on thread {spawner.OtherThreadId} (\"second builder\"): thread {spawner.BuilderThreadId} ", error.Message);
        Assert.Contains("is building in the same container tree", error.Message);
        Assert.NotNull(spawner.Leaf);
        Assert.Equal(0, container.BuildStack.Count);

        // Once the first build is over, the other thread may build.
        OtherThread.Run(() => build(container));
        Assert.True(container.Resolve<Leaf>() is not null, what);
    }

    [Fact]
    public void Two_trees_build_at_the_same_time_on_two_threads()
    {
        using var meeting = new Barrier(2);
        DiContainer Tree()
        {
            var container = new DiContainer();
            container.Bind<Barrier>().FromInstance(meeting);
            container.Bind<Leaf>().AsTransient();
            container.Bind<Meeter>().AsSingle();
            return container;
        }

        var first = Tree();
        var second = Tree();
        Meeter? otherMet = null;
        Exception? otherFailure = null;
        var other = new Thread(() =>
        {
            try
            {
                otherMet = second.Resolve<Meeter>();
            }
            catch (Exception exception)
            {
                otherFailure = exception;
            }
        });
        other.Start();

        var met = first.Resolve<Meeter>();
        other.Join();

        Assert.Null(otherFailure);
        Assert.True(met.Met);
        Assert.True(otherMet?.Met);
        Assert.NotNull(met.Leaf);
    }

    [Fact]
    public void A_tree_built_inside_another_trees_build_on_the_same_thread_keeps_its_objects_apart()
    {
        // After a build on this thread, whose storage the next one may reuse.
        new DiContainer().Instantiate<Shell>(new Core());
        var inner = new DiContainer();
        inner.Bind<Shell>().AsSingle();
        inner.Bind<Core>().AsSingle();
        var outer = new DiContainer();
        outer.Bind<Shell>().AsSingle();

        // The outer tree is building its Shell when the inner one builds a Shell of its own: not a cycle.
        outer.Bind<Core>().FromMethod(_ => inner.Resolve<Shell>().Core);
        var shell = outer.Resolve<Shell>();

        Assert.Same(inner.Resolve<Core>(), shell.Core);
        Assert.NotSame(inner.Resolve<Shell>(), shell);
        Assert.Equal(0, outer.BuildStack.Count);
        Assert.Equal(0, inner.BuildStack.Count);

        // Each tree's stack is empty again, so another thread may build in either.
        OtherThread.Run(() => inner.Instantiate<Shell>());
        OtherThread.Run(() => outer.Instantiate<Shell>());
    }

    public interface ILeaf;

    public sealed class Core;

    public sealed class Shell(Core core)
    {
        public Core Core { get; } = core;
    }

    public sealed class Leaf : ILeaf;

    public sealed class Filled
    {
        [Inject]
        public Leaf? Leaf { get; set; }
    }

    /// <summary>While it is being built, has a second thread run a build in the same tree, then takes a dependency itself.</summary>
    public sealed class Spawner
    {
        public Spawner(DiContainer container, Action<DiContainer> build)
        {
            BuilderThreadId = Environment.CurrentManagedThreadId;
            var thread = new Thread(() =>
            {
                OtherThreadId = Environment.CurrentManagedThreadId;
                try
                {
                    build(container);
                }
                catch (Exception exception)
                {
                    Failure = exception;
                }
            }) { Name = "second builder" };
            thread.Start();
            thread.Join();
            Leaf = container.Resolve<Leaf>();
        }

        public int BuilderThreadId { get; }

        public int OtherThreadId { get; private set; }

        public Exception? Failure { get; private set; }

        public Leaf Leaf { get; }
    }

    /// <summary>Waits, inside its own build, for the other tree's one to be under way too.</summary>
    public sealed class Meeter(Barrier meeting, Leaf leaf)
    {
        public bool Met { get; } = meeting.SignalAndWait(TimeSpan.FromSeconds(30));

        public Leaf Leaf { get; } = leaf;
    }
}
