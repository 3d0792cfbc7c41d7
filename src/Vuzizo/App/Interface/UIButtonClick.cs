/*
 * Looks up the button on its own node once at start and adds a listener that plays through the
 * injected audio manager; a node without a button throws there.
 */
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Audio;

namespace Vuzizo.App.Interface;

/// <summary>Gives the button on its node the general click sound.</summary>
public sealed class UIButtonClick : Component
{
    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    protected override void Start()
    {
        var button = Node.GetComponent<Button>()
            ?? throw new InvalidOperationException($"{this} needs a button on its node to sound its clicks.");
        button.OnClick.AddListener(() => AudioManager.PlaySfx(AudioGroup.GeneralClick));
    }
}
