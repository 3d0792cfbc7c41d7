using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// Builds the template of a view in code: a root node named after the view class, stretched over the screen, carrying
/// the view and its installer; <c>build</c> adds the rest and wires the view's fields. Register the result in the
/// app's template registry (its identifier is the view class's <see cref="ViewTemplateIdentifier"/>).
/// <code>
/// templates.Add(ViewTemplates.Create&lt;RulesUIView, RulesUIViewController&gt;(view =&gt; PopupFrame.Build(view, "Rules")));
/// </code>
/// </summary>
public static class ViewTemplates
{
    /// <summary>A template with the base installer of the pair.</summary>
    public static ViewTemplate Create<TView, TController>(Action<TView> build)
        where TView : UIView, new()
        where TController : UIViewController<TView> =>
        CreateWithInstaller<TView, UIViewInstaller<TView, TController>>(build);

    /// <summary>A template whose root carries <typeparamref name="TInstaller"/>, a view installer that adds bindings or routes of its own.</summary>
    public static ViewTemplate CreateWithInstaller<TView, TInstaller>(Action<TView> build)
        where TView : UIView, new()
        where TInstaller : Component, ITemplateInstaller, new()
    {
        ArgumentNullException.ThrowIfNull(build);
        return new ViewTemplate(ViewTemplateIdentifier.Of<TView>(), () =>
        {
            var root = new Node(typeof(TView).Name);
            root.Transform.Stretch();
            var view = root.AddComponent<TView>();
            root.AddComponent<TInstaller>();
            build(view);
            return root;
        });
    }

    /// <summary>A template whose <paramref name="build"/> returns the view's parts, handed to the view (an <see cref="IBuiltView{TParts}"/>) at once.</summary>
    public static ViewTemplate Create<TView, TController, TParts>(Func<TView, TParts> build)
        where TView : UIView, new()
        where TController : UIViewController<TView>
        where TParts : class =>
        CreateWithInstaller<TView, UIViewInstaller<TView, TController>, TParts>(build);

    /// <summary>A template with a view installer of its own whose <paramref name="build"/> returns the view's parts, handed to the view at once.</summary>
    public static ViewTemplate CreateWithInstaller<TView, TInstaller, TParts>(Func<TView, TParts> build)
        where TView : UIView, new()
        where TInstaller : Component, ITemplateInstaller, new()
        where TParts : class
    {
        ArgumentNullException.ThrowIfNull(build);
        if (!typeof(IBuiltView<TParts>).IsAssignableFrom(typeof(TView)))
        {
            throw new ArgumentException($"{typeof(TView).Name} does not take {typeof(TParts).Name}: it is no {nameof(IBuiltView<TParts>)}<{typeof(TParts).Name}>.", nameof(build));
        }

        return CreateWithInstaller<TView, TInstaller>(view =>
        {
            var parts = build(view) ?? throw new InvalidOperationException($"The template of {typeof(TView).Name} built no {typeof(TParts).Name}.");
            ((IBuiltView<TParts>)view).Build(parts);
        });
    }

    /// <summary>Adds <paramref name="template"/> to <paramref name="registry"/> under its identifier.</summary>
    public static ViewTemplate Add(this TemplateRegistry registry, ViewTemplate template)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(template);
        return registry.Register(template.Id, () => template.Build());
    }
}
