/*
 * Runs a two-button dialog whose texts and actions are replaced by SetContent. Build stores the
 * parts, then Initialize records the confirm button's size, which the width overload of SetContent
 * falls back on. A click plays a sound, closes the box if auto-hide is on and runs the stored
 * action. Disabling the box drops both actions, so content has to be set again before it is
 * reused.
 */
using System.Numerics;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// A message box with a confirm and a cancel button, every text a localization key; an empty key hides its text or
/// its button. Confirm and cancel each run their action, closing the box first unless told not to.
/// </summary>
public class MessageBoxView : UIViewZoomTransition, IBuiltView<MessageBoxParts>
{
    private static readonly IReadOnlyList<string> DefaultParameters = [];

    private Action? _affirmativeAction;
    private Action? _cancelAction;
    private bool _autoHide = true;
    /// <summary>
    /// Zero until Initialize has run, so a default width asked for earlier would collapse the
    /// confirm button.
    /// </summary>
    private Vector2 _origButtonSizeDelta;
    private ViewParts<MessageBoxParts> _parts;

    public LocaText HeaderText => Parts.HeaderText;

    public LocaText BodyTextComponent => Parts.BodyTextComponent;

    public LocaText ConfirmButtonText => Parts.ConfirmButtonText;

    public LocaText CancelButtonText => Parts.CancelButtonText;

    public Button ConfirmButton => Parts.ConfirmButton;

    public Button CancelButton => Parts.CancelButton;

    [Inject]
    public AudioManager Audio { get; set; } = null!;

    /// <summary>The body's localized text.</summary>
    public LocaText BodyText => BodyTextComponent;

    /// <summary>The confirm button's size when the box was created.</summary>
    public Vector2 ConfirmButtonOriginalSize => _origButtonSizeDelta;

    public void Build(MessageBoxParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        _origButtonSizeDelta = ConfirmButton.Transform.SizeDelta;
    }

    /// <summary>The content with the confirm button <paramref name="confirmButtonWidth"/> wide (its own width when 0) and no body parameters.</summary>
    public void SetContent(Action? affirmativeAction, Action? cancelAction, string headerText, string bodyText, string confirmButtonText,
        string cancelButtonText, bool autoHide = true, float confirmButtonWidth = 0)
    {
        var confirm = ConfirmButton;
        // With an original width of 200, passing 0 gives 200 and passing 300 gives 300; the height
        // is kept. The 0 case also undoes a width set for an earlier message, which the overload
        // with body parameters leaves as it is.
        var width = confirmButtonWidth == 0 ? _origButtonSizeDelta.X : confirmButtonWidth;
        confirm.Transform.SizeDelta = new Vector2(width, confirm.Transform.SizeDelta.Y);
        // A layout group would size the button by its preferred width, so that value has to follow
        // the new size where the element exists.
        if (confirm.Node.GetComponent<Engine.UI.Layout.LayoutElement>() is { } element)
        {
            element.PreferredWidth = width;
        }

        SetContent(affirmativeAction, cancelAction, headerText, bodyText, DefaultParameters, confirmButtonText, cancelButtonText, autoHide);
    }

    public void SetContent(Action? affirmativeAction, Action? cancelAction, string headerText, string bodyText, IReadOnlyList<string> bodyParameters,
        string confirmButtonText, string cancelButtonText, bool autoHide = true)
    {
        // Checked before any field changes, so a failed call leaves the previous content whole.
        ArgumentNullException.ThrowIfNull(bodyParameters);
        _affirmativeAction = affirmativeAction;
        _cancelAction = cancelAction;
        _autoHide = autoHide;
        ShowKey(HeaderText, headerText);
        // Parameters are set only on a body that is shown, and after its key. The spread passes a
        // new collection, so later changes to the caller's list don't reach the text.
        if (ShowKey(BodyTextComponent, bodyText) is { } body)
        {
            body.SetParameters([.. bodyParameters]);
        }

        ShowButton(ConfirmButton, ConfirmButtonText, confirmButtonText);
        ShowButton(CancelButton, CancelButtonText, cancelButtonText);
    }

    /// <summary>The confirm button.</summary>
    public void OnAffirmative()
    {
        Audio.PlaySfx(AudioGroup.GeneralClick);
        // Read the action before hiding: hiding can disable the box, and OnDisable clears the
        // field, so a later read could find null and lose the click.
        var action = _affirmativeAction;
        if (_autoHide)
        {
            Hide();
        }

        action?.Invoke();
    }

    /// <summary>The cancel button.</summary>
    public void OnExit()
    {
        Audio.PlaySfx(AudioGroup.GeneralClick);
        // Taken before the box closes, for the same reason as in OnAffirmative; a null action just
        // closes the box.
        var action = _cancelAction;
        if (_autoHide)
        {
            Escape();
        }

        action?.Invoke();
    }

    protected override void OnDisable()
    {
        // Releases the callers' delegates, so a hidden box keeps no caller alive and can't run an
        // action from an earlier message.
        _affirmativeAction = null;
        _cancelAction = null;
    }

    /// <summary>
    /// Returns the text only when it is shown, so that a caller can go on to set parameters on it;
    /// null means the key was empty and the node is now hidden.
    /// </summary>
    private static LocaText? ShowKey(LocaText text, string key)
    {
        var shown = !string.IsNullOrEmpty(key);
        text.Node.SetActive(shown);
        if (!shown)
        {
            return null;
        }

        text.SetLocalizationKey(key);
        return text;
    }

    private static void ShowButton(Button button, LocaText text, string key)
    {
        var shown = !string.IsNullOrEmpty(key);
        // The whole button is hidden, not just its label, so an empty key leaves a box with one
        // button or none.
        button.Node.SetActive(shown);
        if (shown)
        {
            text.SetLocalizationKey(key);
        }
    }

    private MessageBoxParts Parts => _parts.Of(this);
}
