using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Result;

/// <summary>The controller of the result popup of tournament games; its flow comes with the popup.</summary>
public partial class ResultTournamentPopupUIViewController : UIViewController<ResultTournamentPopupUIView>;
