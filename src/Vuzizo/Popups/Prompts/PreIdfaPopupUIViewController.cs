using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Prompts;

/// <summary>The controller of the PreIdfaPopup screen; its flow comes with the screen.</summary>
public partial class PreIdfaPopupUIViewController : UIViewController<PreIdfaPopupUIView>;
