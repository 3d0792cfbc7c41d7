using Vuzizo.Interface.Framework;

namespace Vuzizo.Table.Boxes;

/// <summary>The message box's controller; it hands the content to its view.</summary>
public class MessageBoxViewController : UIViewController<MessageBoxView>
{
    /// <inheritdoc cref="MessageBoxView.SetContent(Action?, Action?, string, string, string, string, bool, float)"/>
    public void SetContent(Action? affirmativeAction, Action? cancelAction, string headerText, string bodyText, string confirmButtonText,
        string cancelButtonText, bool autoHide = true, float confirmButtonWidth = 0) =>
        view.SetContent(affirmativeAction, cancelAction, headerText, bodyText, confirmButtonText, cancelButtonText, autoHide, confirmButtonWidth);

    /// <inheritdoc cref="MessageBoxView.SetContent(Action?, Action?, string, string, IReadOnlyList{string}, string, string, bool)"/>
    public void SetContent(Action? affirmativeAction, Action? cancelAction, string headerText, string bodyText, IReadOnlyList<string> bodyParameters,
        string confirmButtonText, string cancelButtonText, bool autoHide = true) =>
        view.SetContent(affirmativeAction, cancelAction, headerText, bodyText, bodyParameters, confirmButtonText, cancelButtonText, autoHide);
}
