using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Result;

/// <summary>The controller of the result popup of standard, special-event and training games; its flow comes with the popup.</summary>
public partial class ResultPopupUIViewController : UIViewController<ResultPopupUIView>;
