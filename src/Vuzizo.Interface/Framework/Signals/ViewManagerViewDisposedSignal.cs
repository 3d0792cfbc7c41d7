using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>A view the view manager created was disposed; it carries the view model's id.</summary>
public sealed record ViewManagerViewDisposedSignal(ViewId ViewId);
