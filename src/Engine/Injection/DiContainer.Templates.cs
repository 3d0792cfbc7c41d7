namespace Engine.Injection;

public sealed partial class DiContainer
{
    /// <summary>
    /// Copies a scene template with injection and returns the copy's root, detached: the caller places it. A copy
    /// that carries template installers gets its own started sub-container (see <see cref="ITemplateInstaller"/>).
    /// </summary>
    public object InstantiateTemplate(object template) => CopyTemplate(template, null, place: false).Root;

    /// <summary>
    /// Copies a scene template under <paramref name="parent"/>: a copy with template installers gets its own
    /// sub-container, bound by them, which injects the copy's components; the root is placed under the parent, then
    /// the sub-container starts (its <c>Initialize</c> calls run with the copy in place). Destroying the root disposes
    /// the sub-container. When a step fails the copy is destroyed and the error goes to the caller.
    /// </summary>
    public TemplateCopy InstantiateTemplate(object template, object parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return CopyTemplate(template, parent, place: true);
    }

    /// <summary>Copies a template with injection and returns its first component of type <typeparamref name="T"/>, or null when it has none.</summary>
    public T? InstantiateTemplateForComponent<T>(object template)
        where T : class
    {
        var copy = CopyTemplate(template, null, place: false);
        foreach (var component in copy.Components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Checks what a copy of <paramref name="template"/> would need of this container without building any bound
    /// object: its template installers bind a sub-container as an instantiation would, and every component of the copy
    /// is checked for its injected members there; throws listing every request that would fail. The copy and the
    /// sub-container are gone afterwards.
    /// </summary>
    public void ValidateTemplate(object template)
    {
        ArgumentNullException.ThrowIfNull(template);
        ThrowIfDisposed();
        var scene = Resolve<ISceneHierarchy>();
        var copy = scene.InstantiateTemplate(template);
        var context = CreateSubContainer();
        try
        {
            foreach (var installer in copy.Components.OfType<ITemplateInstaller>())
            {
                installer.InstallBindings(context);
                context.FlushPending();
            }

            foreach (var component in copy.Components)
            {
                context.QueueForInject(component);
            }

            context.Validate();
        }
        finally
        {
            scene.Destroy(copy);
            context.Dispose();
        }
    }

    private TemplateCopy CopyTemplate(object template, object? parent, bool place)
    {
        ArgumentNullException.ThrowIfNull(template);
        ThrowIfDisposed();
        var scene = Resolve<ISceneHierarchy>();
        var copy = scene.InstantiateTemplate(template);
        var installers = copy.Components.OfType<ITemplateInstaller>().ToList();
        if (installers.Count == 0)
        {
            foreach (var component in copy.Components)
            {
                InjectCore(component, null, null);
            }

            if (place)
            {
                scene.Attach(copy, parent, null);
            }

            return copy;
        }

        var context = CreateSubContainer();
        var attached = false;
        try
        {
            foreach (var installer in installers)
            {
                installer.InstallBindings(context);
                context.FlushPending();
            }

            foreach (var component in copy.Components)
            {
                context.InjectCore(component, null, null);
            }

            scene.Attach(copy, place ? parent : null, context);
            attached = true;
            context.Start();
            return copy;
        }
        catch (Exception error)
        {
            try
            {
                // Destroying an attached copy disposes its context; disposing twice does nothing.
                if (attached)
                {
                    scene.Destroy(copy);
                }

                context.Dispose();
            }
            catch (Exception cleanup)
            {
                throw new AggregateException("A template copy failed to set up, and then to clean up.", error, cleanup);
            }

            throw;
        }
    }
}
