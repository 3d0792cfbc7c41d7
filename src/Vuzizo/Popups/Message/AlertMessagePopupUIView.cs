using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Message;

/// <summary>The view of the alert popup; its widgets and transitions come with the popup.</summary>
public partial class AlertMessagePopupUIView : UIView;
