using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Prompts;

/// <summary>The view of the PreIdfaPopup screen; its template, widgets and transitions come with the screen.</summary>
public partial class PreIdfaPopupUIView : UIView;
