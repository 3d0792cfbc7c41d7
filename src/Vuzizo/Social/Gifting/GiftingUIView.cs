using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Gifting;

/// <summary>The view of the Gifting screen; its template, widgets and transitions come with the screen.</summary>
public partial class GiftingUIView : UIView;
