using Engine.UI.Animation;

namespace Vuzizo.Missions;

/// <summary>The mission tile of the toast: always in its plain look, with a star that flashes as the progress moves.</summary>
public sealed class ToastMissionTileElement : MissionTileElement
{
    public const string BlingTrigger = "BlingTrigger";

    public Animator? StarAnimator { get; set; }

    public void TriggerStarAnimatorBlingState() => StarAnimator?.SetTrigger(BlingTrigger);

    /// <summary>The plain look whatever the state: no buttons, loaders, ready-to-collect or swap animation.</summary>
    protected override void RefreshState()
    {
        if (DescriptionTextElement?.Text is { } label)
        {
            label.Color = TextNormalColor;
        }

        ButtonStateLayerComposition?.SetActiveLayer(NoneLayer);
        StateLayerComposition?.SetActiveLayer(DefaultLayer);
    }

    protected override void Update()
    {
        base.Update();
        StarAnimator?.Update(Clock?.UnscaledDeltaTime ?? 0);
    }
}
