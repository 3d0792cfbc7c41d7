using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The character with a speech bubble who guides the player through a tutorial: the bubble's text is typed out, a tap
/// while it is typing shows it whole, and a tap after that confirms it (the tutorial goes to its next step).
/// </summary>
public sealed class TalkingHeadView : Component
{
    public const string TalkingHeadAvatarCorvaneLayer = "Corvane";
    public const string TalkingHeadAvatarPelliaLayer = "Pellia";
    public const string TalkingHeadAvatarTessalyLayer = "Tessaly";
    public const string TalkingHeadAvatarQuilloLayer = "Quillo";
    public const string TalkingHeadAvatarDorvikLayer = "Dorvik";
    public const string TalkingHeadDirectionLeftLayer = "Left";
    public const string TalkingHeadDirectionRightLayer = "Right";

    public LayerComposition? AvatarLayerComposition { get; set; }

    /// <summary>Which side the bubble points to ("Left", "Right"); the screens switch it.</summary>
    public LayerComposition? DirectionLayerComposition { get; set; }

    public Label? BubbleText { get; set; }

    /// <summary>The hint to tap on, shown once the text is whole.</summary>
    public Label? ContinueText { get; set; }

    public TypeWriterText? TypeWriter { get; set; }

    public CanvasGroup? Group { get; set; }

    /// <summary>Raised by a tap on the bubble once its text is whole.</summary>
    public Signal OnTextConfirmed { get; } = new();

    public bool IsDone { get; private set; }

    public static string GetAvatarLayer(TalkingHeadAvatarId id) => id switch
    {
        TalkingHeadAvatarId.Corvane => TalkingHeadAvatarCorvaneLayer,
        TalkingHeadAvatarId.Pellia => TalkingHeadAvatarPelliaLayer,
        TalkingHeadAvatarId.Tessaly => TalkingHeadAvatarTessalyLayer,
        TalkingHeadAvatarId.Quillo => TalkingHeadAvatarQuilloLayer,
        _ => TalkingHeadAvatarDorvikLayer,
    };

    /// <summary>Types out <paramref name="content"/> from the start, the hint hidden until it is whole.</summary>
    public void UpdateBubbleText(string content)
    {
        if (BubbleText is { } bubble)
        {
            bubble.Text = content;
        }

        IsDone = false;
        TypeWriter?.UpdateText();
        ContinueText?.Node.SetActive(false);
    }

    /// <summary>Confirms a whole text; shows a text still being typed whole at once.</summary>
    public void OnSpeechBubbleClicked()
    {
        if (IsDone)
        {
            OnTextConfirmed.Invoke();
        }
        else
        {
            TypeWriter?.SkipTyping();
        }
    }

    public void SetAvatar(TalkingHeadAvatarId id) => AvatarLayerComposition?.SetActiveLayer(GetAvatarLayer(id));

    protected override void Awake() => TypeWriter?.OnWritingFinished.AddListener(OnWritingFinished);

    protected override void OnEnable() => IsDone = false;

    protected override void OnDestroy() => TypeWriter?.OnWritingFinished.RemoveListener(OnWritingFinished);

    private void OnWritingFinished()
    {
        ContinueText?.Node.SetActive(true);
        IsDone = true;
    }
}
