using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.Backend;

/// <summary>The controller of the Backend screen; its flow comes with the screen.</summary>
public partial class BackendUIViewController : UIViewController<BackendUIView>;
