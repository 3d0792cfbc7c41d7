using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Gifting;

/// <summary>The view of the Gifting screen; its template, widgets and transitions come with the screen.</summary>
public partial class GiftingUIView : UIView;
