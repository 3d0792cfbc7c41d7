using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup's controller: its own model is the flat model.</summary>
public class MessagePopupUIViewController : MessagePopupUIViewController<MessagePopupUIView>
{
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        Apply(value.Cast<MessagePopupViewModel>());
    }
}
