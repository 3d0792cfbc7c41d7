namespace Engine.UI.Input;

/// <summary>A component that takes the keyboard while it has the focus (text inputs).</summary>
public interface IKeyboardHandler
{
    void OnKeyboard(KeyboardFrame keys);

    /// <summary>Called when the focus moves away.</summary>
    void OnFocusLost();
}
