using System.Buffers;

namespace Engine.Injection;

public sealed partial class DiContainer
{
    /// <summary>How many objects under construction, one inside the other, make a build deep enough to flatten.</summary>
    private const int DeepBuild = 32;

    /// <summary>
    /// Every <see cref="DeepBuild"/> levels of a build, creates first, leaves first and without recursion, the objects
    /// that the next object's constructor needs, where each of them comes from a plain single binding of a class filled
    /// through its constructor alone. A collection walks every frame of the stack, so one that strikes while a graph
    /// thousands of objects deep is being built costs in proportion to its depth, and a deep graph then costs far more
    /// than its size. Nothing a caller can see changes: the objects are created in the order the recursion would
    /// create them, each with the request the recursion would give it and with the same objects being built around it.
    /// The walk stops, leaving the rest to the recursion, at the first dependency it cannot create so: one found
    /// through a condition or several bindings, one made otherwise, one with members to fill, or one already being
    /// built (a cycle, which the recursion then reports).
    /// </summary>
    /// <param name="next">The binding about to make the next object, which is left to the caller.</param>
    /// <param name="request">The request it makes that object for.</param>
    private void CreateDeepDependenciesFirst(Binding next, InjectContext request)
    {
        if (BuildStack.Count < DeepBuild || BuildStack.Count % DeepBuild != 0 || next.Provider is not ConstructProvider construct
            || !TryEnterWalk(construct.Type, request))
        {
            return;
        }

        // Every binding of this container may come on the way down: the stack grows once rather than doubling along.
        BuildStack.EnsureCapacity(BuildStack.Count + _bindings.Count);

        // The objects under way, innermost last, in an array of the shared pool: a walk as deep as a graph of
        // thousands needs that many at once, and an array of its own for each build would be large enough for the
        // large-object heap. A walk that another one's object starts (its creation goes deep again) takes its own.
        var frames = ArrayPool<WalkFrame>.Shared.Rent(64);
        var depth = 0;
        frames[depth++] = new WalkFrame(next, construct.Info, request);
        try
        {
            while (true)
            {
                ref var top = ref frames[depth - 1];
                var slots = top.Info.ConstructorParameters;
                if (top.Next < slots.Length)
                {
                    ref readonly var slot = ref slots[top.Next++];
                    var binding = top.Binding.Container.FindPlainBinding(slot.Type, slot.Id);
                    if (binding is null)
                    {
                        return;
                    }

                    if (binding.TryGetCreated(slot.Type, out _))
                    {
                        continue;
                    }

                    if (!IsCreatedAhead(binding, out var info))
                    {
                        return;
                    }

                    var below = top;
                    if (depth == frames.Length)
                    {
                        frames = Grown(frames);
                    }

                    if (!TryEnterWalk(info.Type, below.Context))
                    {
                        return;
                    }

                    var context = new InjectContext(binding.Container, slot.Type, slot.Id, slot.Optional, below.Info.Type,
                        slot.Name, slot.Kind, below.Context);
                    frames[depth++] = new WalkFrame(binding, info, context);
                    continue;
                }

                if (depth == 1)
                {
                    return;
                }

                // Out of the objects being built before it is made, as the recursion takes it there again.
                var done = frames[--depth];
                frames[depth] = default;
                ExitBuild();
                done.Binding.GetInstance(done.Context, notCreated: true);
            }
        }
        finally
        {
            for (var i = 0; i < depth; i++)
            {
                ExitBuild();
            }

            // Cleared before it goes back, so that the pool holds on to no object of this container.
            Array.Clear(frames, 0, depth);
            ArrayPool<WalkFrame>.Shared.Return(frames);
        }
    }

    /// <summary>Twice the room, with the frames so far; the old array goes back to the pool cleared.</summary>
    private static WalkFrame[] Grown(WalkFrame[] frames)
    {
        var grown = ArrayPool<WalkFrame>.Shared.Rent(frames.Length * 2);
        Array.Copy(frames, grown, frames.Length);
        Array.Clear(frames);
        ArrayPool<WalkFrame>.Shared.Return(frames);
        return grown;
    }

    /// <summary>A single of a class whose constructor alone is filled: it can be made before its dependant.</summary>
    private static bool IsCreatedAhead(Binding binding, out InjectableInfo info)
    {
        info = null!;
        if (binding.Scope != BindingScope.Single || binding.Provider is not ConstructProvider construct || binding.Container.IsDisposed)
        {
            return false;
        }

        // An abstract class or an interface has no constructor to call; the runtime type need not be asked.
        info = construct.Info;
        return info.Constructor is not null && info.Members.Length == 0 && info.Methods.Length == 0;
    }

    /// <summary>Marks the class as being built, as its creation would; false when it already is.</summary>
    private bool TryEnterWalk(Type type, InjectContext context)
    {
        if (BuildStack.Contains(type))
        {
            return false;
        }

        EnterBuild(type, context);
        return true;
    }

    /// <summary>One object of the walk: its binding and class, its request, and the next constructor parameter to look at.</summary>
    private struct WalkFrame(Binding binding, InjectableInfo info, InjectContext context)
    {
        public readonly Binding Binding = binding;

        public readonly InjectableInfo Info = info;

        public readonly InjectContext Context = context;

        public int Next;
    }
}
