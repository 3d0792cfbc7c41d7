using Vuzizo.Interface.Framework;

namespace Vuzizo.PiggyBank;

/// <summary>The controller of the PiggyBank screen; its flow comes with the screen.</summary>
public partial class PiggyBankUIViewController : UIViewController<PiggyBankUIView>;
