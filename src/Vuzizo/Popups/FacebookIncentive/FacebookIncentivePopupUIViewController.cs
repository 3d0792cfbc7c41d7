using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.FacebookIncentive;

/// <summary>The controller of the Facebook login invitation; its flow comes with the popup.</summary>
public partial class FacebookIncentivePopupUIViewController : UIViewController<FacebookIncentivePopupUIView>;
