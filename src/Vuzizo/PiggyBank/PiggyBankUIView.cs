using Vuzizo.Interface.Framework;

namespace Vuzizo.PiggyBank;

/// <summary>The view of the PiggyBank screen; its template, widgets and transitions come with the screen.</summary>
public partial class PiggyBankUIView : UIView;
