using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Development;

/// <summary>The view of the Development screen; its template, widgets and transitions come with the screen.</summary>
public partial class DevelopmentUIView : UIView;
