using Vuzizo.Interface.ViewModels;
using Vuzizo.Managers.Storage;

namespace Vuzizo.Startup.Dialogs;

/// <summary>The development backend selector's model: what to do with the chosen environment.</summary>
public sealed class BackendViewModel : ViewModel<BackendUIView, BackendUIViewController>
{
    public override ViewId Id => ViewId.Backend;

    public Action<RuntimeConfigType>? OnSelectAction { get; set; }
}
