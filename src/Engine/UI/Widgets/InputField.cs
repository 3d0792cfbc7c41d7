using Engine.UI.Input;

namespace Engine.UI.Widgets;

/// <summary>
/// A one-line text input: a tap gives it the keyboard; typed characters pass the validator and the
/// character limit; submit or a tap elsewhere ends the edit. The placeholder shows while the text is empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, IKeyboardHandler
{
    private string _text = "";

    /// <summary>Answers the character to insert at an index of the text, or '\0' to refuse it.</summary>
    public delegate char Validator(string text, int index, char added);

    /// <summary>The label that shows the text (plain, never parsed).</summary>
    public Label? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public Validator? OnValidateInput { get; set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Changes the text without raising <see cref="OnValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public void ActivateInputField()
    {
        if (IsInteractable())
        {
            IsFocused = true;
            Node.World?.Input.Focus(this);
        }
    }

    public void DeactivateInputField()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        Node.World?.Input.Unfocus(this);
        OnEndEdit.Invoke(_text);
    }

    public virtual void OnPointerClick(PointerEventData e) => ActivateInputField();

    public void OnKeyboard(KeyboardFrame keys)
    {
        if (!IsFocused)
        {
            return;
        }

        var text = _text;
        for (var i = 0; i < keys.Backspaces && text.Length > 0; i++)
        {
            text = text[..^1];
        }

        foreach (var ch in keys.Typed)
        {
            if (char.IsControl(ch) || (CharacterLimit > 0 && text.Length >= CharacterLimit))
            {
                continue;
            }

            var c = OnValidateInput is { } v ? v(text, text.Length, ch) : ch;
            if (c != '\0')
            {
                text += c;
            }
        }

        SetText(text, notify: true);
        if (keys.Submit || keys.Cancel)
        {
            DeactivateInputField();
        }
    }

    public void OnFocusLost()
    {
        if (IsFocused)
        {
            IsFocused = false;
            OnEndEdit.Invoke(_text);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }

        if (value == _text)
        {
            return;
        }

        _text = value;
        Show();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void Show()
    {
        if (TextComponent is not null)
        {
            TextComponent.RichText = false;
            TextComponent.Text = _text;
        }

        if (Placeholder is not null)
        {
            Placeholder.Enabled = _text.Length == 0;
        }
    }
}
