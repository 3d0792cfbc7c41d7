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

        // A chain of steps rather than a list: a list as deep as the graph would be a large array. A step whose
        // object is made is kept for the next one down, so a walk needs as many steps as it goes deep at once.
        var top = new WalkStep(next, construct.Info, request, null);
        WalkStep? spare = null;
        try
        {
            while (top is not null)
            {
                var slots = top.Info.ConstructorParameters;
                if (top.Next < slots.Length)
                {
                    var slot = slots[top.Next++];
                    var binding = top.Binding.Container.FindPlainBinding(slot.Type, slot.Id);
                    if (binding is null)
                    {
                        return;
                    }

                    if (binding.TryGetCreated(slot.Type, out _))
                    {
                        continue;
                    }

                    if (!IsCreatedAhead(binding, out var info) || !TryEnterWalk(info.Type, top.Context))
                    {
                        return;
                    }

                    var context = new InjectContext(binding.Container, slot.Type, slot.Id, slot.Optional, top.Info.Type,
                        slot.Name, slot.Kind, top.Context);
                    if (spare is null)
                    {
                        top = new WalkStep(binding, info, context, top);
                    }
                    else
                    {
                        top = spare.Reuse(binding, info, context, top);
                        spare = null;
                    }

                    continue;
                }

                if (top.Below is null)
                {
                    return;
                }

                // Out of the objects being built before it is made, as the recursion takes it there again.
                var done = top;
                top = top.Below;
                ExitBuild();
                done.Binding.GetInstance(done.Context, notCreated: true);
                spare = done;
            }
        }
        finally
        {
            for (; top is not null; top = top.Below)
            {
                ExitBuild();
            }
        }
    }

    /// <summary>A single of a class whose constructor alone is filled: it can be made before its dependant.</summary>
    private static bool IsCreatedAhead(Binding binding, out InjectableInfo info)
    {
        info = null!;
        if (binding.Scope != BindingScope.Single || binding.Provider is not ConstructProvider construct
            || construct.Type.IsAbstract || construct.Type.IsInterface || binding.Container.IsDisposed)
        {
            return false;
        }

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

    /// <summary>One object of the walk: its binding and class, its request, the next constructor parameter to look at, and its dependant.</summary>
    private sealed class WalkStep(Binding binding, InjectableInfo info, InjectContext context, WalkStep? below)
    {
        public Binding Binding { get; private set; } = binding;

        public InjectableInfo Info { get; private set; } = info;

        public InjectContext Context { get; private set; } = context;

        public WalkStep? Below { get; private set; } = below;

        public int Next { get; set; }

        /// <summary>This step, done with, as a new one.</summary>
        public WalkStep Reuse(Binding binding, InjectableInfo info, InjectContext context, WalkStep? below)
        {
            Binding = binding;
            Info = info;
            Context = context;
            Below = below;
            Next = 0;
            return this;
        }
    }
}
