using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.Backend;

/// <summary>The view of the Backend screen; its template, widgets and transitions come with the screen.</summary>
public partial class BackendUIView : UIView;
