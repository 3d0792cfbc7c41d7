using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Inbox;

/// <summary>The controller of the Inbox screen; its flow comes with the screen.</summary>
public partial class InboxUIViewController : UIViewController<InboxUIView>;
