using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.VirtualCurrency;

/// <summary>The view of the VirtualCurrency screen; its template, widgets and transitions come with the screen.</summary>
public partial class VirtualCurrencyUIView : UIView;
