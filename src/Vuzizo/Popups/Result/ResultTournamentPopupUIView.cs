using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Result;

/// <summary>The view of the result popup of tournament games; its widgets and transitions come with the popup.</summary>
public partial class ResultTournamentPopupUIView : UIView;
