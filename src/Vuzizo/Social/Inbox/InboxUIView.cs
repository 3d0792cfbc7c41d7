using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Inbox;

/// <summary>The view of the Inbox screen; its template, widgets and transitions come with the screen.</summary>
public partial class InboxUIView : UIView;
