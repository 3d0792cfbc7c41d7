using System.Collections;
using System.Text.RegularExpressions;
using Engine.Routines;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Framework.Core.V1;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Reveals the text of the rich label on its object character by character, pausing longer after punctuation. The
/// label keeps its whole text; only its count of visible characters grows (tags do not count, an inline sprite counts
/// one). A tap handler skips to the whole text with <see cref="SkipTyping"/>. Its steps keep their times when frames
/// are longer than a step: a slow frame shows every character due by then, so the text takes as long at any frame rate.
/// </summary>
public sealed partial class TypeWriterText : Component
{
    private RoutineHandle? _running;

    /// <summary>Seconds between two reveal steps.</summary>
    public float DelayInSeconds { get; set; } = 0.03f;

    /// <summary>Seconds before the first character.</summary>
    public float StartDelay { get; set; }

    /// <summary>Factor on <see cref="DelayInSeconds"/> for the pause after a punctuation mark.</summary>
    public float PunctuationMultiplier { get; set; } = 8f;

    public bool PunctuationEnabled { get; set; } = true;

    /// <summary>Raised when a writing run starts.</summary>
    public Signal OnWritingStarted { get; } = new();

    /// <summary>Raised when a run has shown every character, and on every skip.</summary>
    public Signal OnWritingFinished { get; } = new();

    /// <summary>The label written into: the one on this object, looked up whenever the component is enabled.</summary>
    public Label? ProText { get; private set; }

    /// <summary>The text of the current run, empty until its start delay has passed.</summary>
    public string Content { get; private set; } = string.Empty;

    public bool IsWriting => _running is not null;

    /// <summary>Restarts from nothing; the caller sets the label's new text just before.</summary>
    public void UpdateText()
    {
        StopWriting();
        StartWriting();
    }

    /// <summary>Shows the whole text and raises <see cref="OnWritingFinished"/>, also when the run had already ended.</summary>
    public void SkipTyping()
    {
        StopWriting();
        ShowAll();
        OnWritingFinished.Invoke();
    }

    public void StartWriting()
    {
        if (ProText is not { } label)
        {
            Log.Warn("No text component found.");
            return;
        }

        label.MaxVisibleCharacters = 0;

        // A writer that is not shown starts when it is enabled (a routine cannot run on an inactive object).
        if (IsActiveAndEnabled)
        {
            _running = StartRoutine(WriteTextPro(label));
        }
    }

    /// <summary>The text without markup: each tag removed, an inline sprite left as one "*".</summary>
    public static string RemoveTags(string text) =>
        Tag().Replace(text ?? string.Empty, m => m.Value.ToLowerInvariant().Contains("sprite=", StringComparison.Ordinal) ? "*" : string.Empty);

    protected override void OnEnable()
    {
        ProText = Node.GetComponent<Label>();
        StartWriting();
    }

    protected override void OnDisable()
    {
        StopWriting();
        ShowAll();
    }

    private IEnumerator WriteTextPro(Label label)
    {
        OnWritingStarted.Invoke();
        Content = string.Empty;
        yield return new WaitSeconds(StartDelay);

        Content = label.Text;
        var plain = RemoveTags(Content);
        var index = 0;
        var punctuation = false;
        var clock = Node.World?.RoutineScheduler?.Clock;
        var due = clock?.Time ?? 0d;
        while (index < plain.Length)
        {
            // A mark is shown together with the character before it; the longer pause follows that step.
            if (punctuation)
            {
                index++;
            }

            label.MaxVisibleCharacters = index;
            index++;
            if (index < plain.Length)
            {
                var step = punctuation ? DelayInSeconds * PunctuationMultiplier : DelayInSeconds;
                if (clock is null)
                {
                    yield return new WaitSeconds(step);
                }
                else
                {
                    // Waits only for what is not yet due: after a long frame the next characters follow at once.
                    due += step;
                    if (clock.Time < due)
                    {
                        yield return new WaitSeconds((float)(due - clock.Time));
                    }
                }

                punctuation = PunctuationEnabled && IsPunctuation(plain[index]);
            }
            else
            {
                yield return Yield.NextFrame;
            }
        }

        label.MaxVisibleCharacters = plain.Length;
        _running = null;
        OnWritingFinished.Invoke();
    }

    private static bool IsPunctuation(char c) => c is '.' or '!' or '?' or ',';

    private void StopWriting()
    {
        if (_running is { } running)
        {
            _running = null;
            StopRoutine(running);
        }
    }

    private void ShowAll()
    {
        if (ProText is { } label)
        {
            label.MaxVisibleCharacters = int.MaxValue;
        }
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
