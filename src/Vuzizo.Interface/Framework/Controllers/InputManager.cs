using System.Runtime.CompilerServices;
using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// The back button of the whole interface: one stack of the controllers of the shown views that the back key may
/// close, and a scene component that escapes the top one when the back key (Escape) goes down. The stack is shared
/// by the whole app; each engine host has its own, so that parallel tests do not meet.
/// </summary>
public sealed class InputManager : Component
{
    private static readonly ConditionalWeakTable<EngineContext, List<IViewController>> Stacks = new();

    [Inject]
    private IApplicationLifecycle Lifecycle { get; set; } = null!;

    /// <summary>The controllers from the bottom (index 0) to the top; each listed at most once after a push.</summary>
    public static IReadOnlyList<IViewController> ViewControllerStack => Stack;

    private static List<IViewController> Stack => Stacks.GetValue(EngineContext.Current, _ => []);

    /// <summary>Moves <paramref name="controller"/> to the top: its earlier entries go, then it is appended.</summary>
    public static void PushToViewControllerStack(IViewController controller) => PushToViewControllerStack(controller, null);

    /// <summary>
    /// Moves <paramref name="controller"/> onto the stack directly below the lowest stacked controller whose view is
    /// exactly of one of <paramref name="priorViews"/>, or to the top when none is stacked (or none is given).
    /// </summary>
    public static void PushToViewControllerStack(IViewController controller, Type[]? priorViews)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var stack = Stack;
        stack.RemoveAll(c => ReferenceEquals(c, controller));
        var at = stack.Count;
        foreach (var prior in priorViews ?? [])
        {
            var lowest = stack.FindIndex(c => c.EqualsViewType(prior));
            if (lowest >= 0 && lowest < at)
            {
                at = lowest;
            }
        }

        stack.Insert(at, controller);
    }

    /// <summary>Takes off every controller whose view is <paramref name="view"/>.</summary>
    public static void RemoveFromViewControllerStack(UIView view) => Stack.RemoveAll(c => c.EqualsView(view));

    /// <summary>
    /// Closes every stacked controller except those of <paramref name="exceptionView"/> and of protected views (a
    /// critical alert), from the top down: one created from a view model is escaped, any other hidden with its
    /// transition. Each close takes itself off.
    /// </summary>
    public static void RemoveAllViewsFromStack(UIView? exceptionView)
    {
        var stack = Stack;
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            // A close may take other entries off too: read each index as it stands, skip one beyond the end.
            if (i >= stack.Count)
            {
                continue;
            }

            var controller = stack[i];
            if ((exceptionView is not null && controller.EqualsView(exceptionView)) || controller.IsViewProtected)
            {
                continue;
            }

            if (controller.IsNew)
            {
                controller.Escape();
            }
            else
            {
                controller.Hide(false);
            }
        }
    }

    /// <summary>One press of the back key escapes the top controller, and nothing else in that frame.</summary>
    protected override void Update()
    {
        var stack = Stack;
        if (Lifecycle.BackKeyDown && stack.Count > 0)
        {
            stack[^1].Escape();
        }
    }
}
