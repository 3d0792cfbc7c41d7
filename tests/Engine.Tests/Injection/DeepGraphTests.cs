/*
 * Resolves the outermost class of graphs and chains up to hundreds of objects deep, and checks
 * creation order, shared identities, cycle errors, injected requests and garbage collection. Graph
 * classes come from GraphTypes.Emit and keep their dependencies in fields d0 and d1. Chains are
 * made by Chain, which nests Link types around an innermost class, and are bound link by link by
 * BindChain. For the order test, FirstNeedOrder computes the expected sequence on its own, while
 * RecordedNode, the base of those emitted classes, collects the objects actually constructed.
 */
using System.Runtime.CompilerServices;
using Engine.Injection;

namespace Engine.Tests.Injection;

/// <summary>
/// Graphs of singles far deeper than a build goes before the container creates the rest ahead, leaves first: every
/// object must still get the shared objects, in the order the plain recursion creates them, and whatever stops the
/// walk halfway (a cycle, a request that must be seen, members to fill) must leave the container as the recursion does.
/// </summary>
public class DeepGraphTests
{
    [Theory]
    [InlineData(40)]
    [InlineData(300)]
    public void A_deep_graph_of_singles_is_created_once_each_leaves_first_in_the_order_of_first_need(int size)
    {
        var types = GraphTypes.Emit(size, typeof(RecordedNode));
        var container = new DiContainer();
        foreach (var type in types)
        {
            container.Bind(type).AsSingle();
        }

        var created = RecordedNode.Record(() => container.Resolve(types[^1]));

        // Comparing whole sequences checks order and number together: a class created twice would
        // make the recorded list too long.
        Assert.Equal(FirstNeedOrder(size).Select(i => types[i]), created.Select(o => o.GetType()));
        for (var i = 1; i < size; i++)
        {
            var node = container.Resolve(types[i]);
            Assert.Same(container.Resolve(types[i - 1]), types[i].GetField("d0")!.GetValue(node));
            // For i = 1 and i = 2, i / 2 equals i - 1, so both dependencies are the same class and
            // d1 is not looked up. For i = 3, d0 holds class 2 and d1 holds class 1.
            if (i / 2 != i - 1)
            {
                Assert.Same(container.Resolve(types[i / 2]), types[i].GetField("d1")!.GetValue(node));
            }
        }
    }

    [Fact]
    public void A_cycle_far_down_a_deep_chain_is_reported_with_its_path_every_time_and_leaves_nothing_being_built()
    {
        var outer = Chain(40, typeof(LoopEnd));
        var container = new DiContainer();
        // Closes the cycle: LoopEnd at the bottom asks for ILoop, which leads back to the
        // outermost link.
        container.Bind<ILoop>().To(outer).AsSingle();
        BindChain(container, outer);
        container.Bind<LoopEnd>().AsSingle();

        var first = Assert.Throws<InjectionException>(() => container.Resolve<ILoop>());
        // Asking again shows that the failed build left no marks behind, since these could change
        // the path in the second message.
        var second = Assert.Throws<InjectionException>(() => container.Resolve<ILoop>());

        var path = first.Message[..first.Message.IndexOf(". Chain: ", StringComparison.Ordinal)].Split(" -> ");
        // 40 links, then LoopEnd, then the outermost link again make 42 names.
        Assert.Equal(42, path.Length);
        Assert.Equal("Circular dependency: " + TypeNames.Of(outer), path[0]);
        Assert.Equal(TypeNames.Of(typeof(LoopEnd)), path[^2]);
        Assert.Equal(TypeNames.Of(outer), path[^1]);
        Assert.Equal(first.Message, second.Message);
        Assert.Equal(0, container.BuildStack.Count);
    }

    [Fact]
    public void An_object_far_down_that_takes_its_request_sees_the_whole_chain_of_objects_that_need_it()
    {
        var outer = Chain(60, typeof(RequestProbe));
        var container = new DiContainer();
        BindChain(container, outer);
        container.Bind<RequestProbe>().AsSingle();

        container.Resolve(outer);

        var probe = container.Resolve<RequestProbe>();
        // 60 links and the probe's own request make 61.
        Assert.Equal(61, probe.Request.SelfAndParents.Count());
        Assert.Equal(0, container.BuildStack.Count);
    }

    [Fact]
    public void A_rebound_class_keeps_its_created_single_which_is_no_contract_of_its_own()
    {
        var container = new DiContainer();
        container.Bind<Looped>().AsSingle();
        var created = container.Resolve<Looped>();

        // The single is kept per class within the container: the rebound Looped and the ILoop
        // binding made next both return the object created before.
        container.Rebind<Looped>().AsSingle();
        container.Bind<ILoop>().To<Looped>().AsSingle();

        Assert.Same(created, container.Resolve<Looped>());
        Assert.Same(created, container.Resolve<ILoop>());
        // Here Looped is created only as the target of ILoop, so FindContract must know the
        // interface and not the class, although an object of that class exists.
        var onlyInterface = new DiContainer();
        onlyInterface.Bind<ILoop>().To<Looped>().AsSingle();
        onlyInterface.Resolve<ILoop>();
        Assert.Null(onlyInterface.FindContract(typeof(Looped).FullName!));
        Assert.Equal(typeof(ILoop), onlyInterface.FindContract(typeof(ILoop).FullName!));
    }

    /// <summary>The order in which recursion first needs the graph's classes, from the last: dependencies in parameter order, then the class.</summary>
    [Fact]
    public void A_container_that_built_a_deep_graph_is_collected_once_let_go()
    {
        var types = GraphTypes.Emit(300, typeof(object));
        var (container, last) = BuildAndLetGo(types);

        // The second collection reclaims what finalizers kept alive through the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(container.IsAlive, "something still holds the container");
        Assert.False(last.IsAlive, "something still holds the graph's last object");
    }

    /// <summary>
    /// Inlined into the test, the locals here might keep the container reachable during the
    /// collection. As a separate call, its frame is gone and only the weak references remain.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Container, WeakReference Last) BuildAndLetGo(Type[] types)
    {
        var container = new DiContainer();
        foreach (var type in types)
        {
            container.Bind(type).AsSingle();
        }

        return (new WeakReference(container), new WeakReference(container.Resolve(types[^1])));
    }

    /// <summary>
    /// Depth-first walk in which class i needs i - 1, then i / 2, and is added after both. For size
    /// 4, Visit(3) descends to 0 and adds 0, 1, 2, 3 on the way back, as each i / 2 has been seen
    /// by then. The recursion goes as deep as the size.
    /// </summary>
    private static List<int> FirstNeedOrder(int size)
    {
        var order = new List<int>();
        var seen = new bool[size];
        Visit(size - 1);
        return order;

        void Visit(int i)
        {
            if (seen[i])
            {
                return;
            }

            seen[i] = true;
            if (i > 0)
            {
                Visit(i - 1);
                Visit(i / 2);
            }

            order.Add(i);
        }
    }

    /// <summary>Link of Link of … of <paramref name="innermost"/>, <paramref name="links"/> deep.</summary>
    private static Type Chain(int links, Type innermost)
    {
        var type = innermost;
        for (var i = 0; i < links; i++)
        {
            // Wraps from the inside out, so the last link made is the outermost: two links around
            // LoopEnd give Link<Link<LoopEnd>>. Zero links return the innermost type itself.
            type = typeof(Link<>).MakeGenericType(type);
        }

        return type;
    }

    /// <summary>
    /// Follows the type argument inward and stops at the first type that is not generic. The
    /// innermost class is therefore not bound here, and the caller must bind it.
    /// </summary>
    private static void BindChain(DiContainer container, Type outer)
    {
        for (var type = outer; type.IsGenericType; type = type.GetGenericArguments()[0])
        {
            container.Bind(type).AsSingle();
        }
    }

    /// <summary>A class of the emitted graphs, whose creations are recorded on the thread that records.</summary>
    public class RecordedNode
    {
        /// <summary>
        /// Held per thread so that nodes created on other threads stay out of the record. It is
        /// null while nothing records, and the constructor then adds nothing.
        /// </summary>
        [ThreadStatic]
        private static List<object>? _created;

        public RecordedNode() => _created?.Add(this);

        public static List<object> Record(Action create)
        {
            _created = [];
            try
            {
                create();
                return _created;
            }
            finally
            {
                // Runs even when create throws, so later nodes are not recorded and the field does
                // not keep the objects alive.
                _created = null;
            }
        }
    }

    public sealed class Link<T>(T inner) : ILoop
    {
        public T Inner { get; } = inner;
    }

    public interface ILoop;

    public sealed class Looped : ILoop;

    public sealed class LoopEnd(ILoop loop)
    {
        public ILoop Loop { get; } = loop;
    }

    public sealed class RequestProbe(InjectContext request)
    {
        public InjectContext Request { get; } = request;
    }
}
