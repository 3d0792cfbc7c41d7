using Vuzizo.Interface.Framework;

namespace Vuzizo.Startup.AccountOverride;

/// <summary>The view of the AccountOverride screen; its template, widgets and transitions come with the screen.</summary>
public partial class AccountOverrideUIView : UIView;
