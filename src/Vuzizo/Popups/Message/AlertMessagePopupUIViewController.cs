using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Message;

/// <summary>The controller of the alert popup; its flow comes with the popup.</summary>
public partial class AlertMessagePopupUIViewController : UIViewController<AlertMessagePopupUIView>;
