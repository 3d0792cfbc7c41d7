/*
 * Hands each toast built by MissionToasts to the view manager; the model's own callbacks complete
 * the queued task.
 */
using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>Mission toasts through the view manager.</summary>
public sealed class MissionToastViews(ViewManager views) : IMissionToastViews
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public void Show(MissionToastViewModel toast) => _views.Create(toast);
}
