using Vuzizo.App.Storage;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Startup.Backend;

/// <summary>Opens the Backend screen.</summary>
public class BackendViewModel : ViewModel<BackendUIView, BackendUIViewController>
{
    /// <summary>Run with the runtime configuration the developer chose.</summary>
    public Action<RuntimeConfigType>? OnSelectAction { get; set; }

    public override ViewId Id => ViewId.Backend;
}
