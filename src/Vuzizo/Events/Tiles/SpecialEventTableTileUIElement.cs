using Engine.Geometry;
using Engine.Logging;
using Engine.UI.Widgets;
using Vuzizo.App.Tables;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Theming;
using Vuzizo.Lobby.Tiles;

namespace Vuzizo.Events.Tiles;

/// <summary>
/// A special event in the carousel: its name in the player's language, its downloaded icon and colours, a countdown to
/// its start (teasing, grey, not playable) or its end (running). Once the event is over the tile removes itself.
/// Its rays turn while it is centred even when it only teases.
/// </summary>
public class SpecialEventTableTileUIElement : TableTileUIElement, IBuiltView<SpecialEventTileParts>
{
    private ViewParts<SpecialEventTileParts> _eventParts;
    private bool _isApplying;

    public GradientEffect BoxBackgroundGradient => EventParts.BoxBackgroundGradient;

    public GradientEffect BoxBorderInsideGradient => EventParts.BoxBorderInsideGradient;

    public GradientEffect BoxBorderOutsideGradient => EventParts.BoxBorderOutsideGradient;

    public GradientEffect MainBackgroundGradient => EventParts.MainBackgroundGradient;

    public GradientEffect MainBorderInsideGradient => EventParts.MainBorderInsideGradient;

    public GradientEffect MainBorderOutsideGradient => EventParts.MainBorderOutsideGradient;

    public Image BoxGlowImage => EventParts.BoxGlowImage;

    public Image GlowImage => EventParts.GlowImage;

    public SpecialEventTableModel? SpecialEventTableModel => TableModel as SpecialEventTableModel;

    public override bool IsTeasing => IsTeasingPhase;

    public override bool IsPlayable => IsRunning && !IsTeasingPhase;

    protected override bool CanAnimateRays => IsFocused && TableModel is not null && !IsLocked;

    private string EventName => SpecialEventTableModel?.SpecialEventModel?.Name ?? string.Empty;

    private SpecialEventTileParts EventParts => _eventParts.Of(this);

    public void Build(SpecialEventTileParts parts) => _eventParts.Set(parts, this);

    public override void Apply(TableModel value)
    {
        // The base's apply goes on after its own state change: an event found over is removed once it is done.
        _isApplying = true;
        try
        {
            base.Apply(value);
        }
        finally
        {
            _isApplying = false;
        }

        if (value is SpecialEventTableModel model && !IsDestroyed)
        {
            Apply(model);
        }
    }

    /// <summary>The event's own half: its name, icon and colours, then the phase's look.</summary>
    protected void Apply(SpecialEventTableModel value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var specialEvent = value.SpecialEventModel;
        TitleTextElement.SetText(specialEvent?.GetNameLocalized(LocalizationManager.GetLanguageCode()) ?? SpecialEventModel.NameFallback);
        specialEvent?.GetSprite(SpecialEventSpriteId.MenuIcon, sprite =>
        {
            if (IsDestroyed || IconImage.IsDestroyed || sprite is null)
            {
                return;
            }

            IconImage.Sprite = sprite;
            IconImage.Node.SetActive(true);
            IconPlaceholder.SetActive(false);
        });
        specialEvent?.GetConfig(Configure);
        SetState();
    }

    /// <summary>The event's colours on the gradients, glows and labels; a configuration without colours changes nothing.</summary>
    public void Configure(SpecialEventModelConfig? config)
    {
        if (IsDestroyed || config?.style?.colors is not { } colors)
        {
            return;
        }

        SetGradient(BoxBackgroundGradient, colors.boxBackground);
        SetGradient(BoxBorderInsideGradient, colors.boxBorderInside);
        SetGradient(BoxBorderOutsideGradient, colors.boxBorderOutside);
        SetGradient(MainBackgroundGradient, colors.mainBackground);
        SetGradient(MainBorderInsideGradient, colors.mainBorderInside);
        SetGradient(MainBorderOutsideGradient, colors.mainBorderOutside);
        SetImageColor(BoxGlowImage, colors.boxGlow);
        SetImageColor(GlowImage, colors.mainGlow);
        SetImageColor(RaysImage, colors.mainRays);
        SetTextColor(TitleTextElement.Text, colors.title, colors.titleBorder);
        foreach (var label in new[] { EntryTextElement, EntryValueTextElement, GetTextElement, GetValueTextElement, TimerTextElement, BoxTextElement })
        {
            SetTextColor(label.Text, colors.body, null);
        }

        // The grey style and its reversal start from the event's colours from now on.
        RecordColors();
        SetActiveStyle(HasActiveStyle);
    }

    /// <summary>Teasing grey, running active unless locked; an event that is over removes its tile.</summary>
    public override void SetState()
    {
        base.SetState();
        if (IsTeasingPhase)
        {
            SetActiveStyle(false);
        }
        else if (IsRunning)
        {
            SetActiveStyle(TableModel is not null && !IsLocked);
        }
        else if (SpecialEventTableModel?.SpecialEventModel is not null && !IsDestroyed && !_isApplying)
        {
            Node.Destroy();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TableModel is not null)
        {
            SetState();
            if (!IsDestroyed)
            {
                SetFocus(IsFocused);
            }
        }
    }

    /// <summary>Key i of N at i/(N − 1) (one colour at 0); one colour that does not parse leaves the whole gradient as it was.</summary>
    public bool SetGradient(GradientEffect effect, IReadOnlyList<string>? colors)
    {
        ArgumentNullException.ThrowIfNull(effect);
        if (colors is not { Count: > 0 })
        {
            return false;
        }

        var colorKeys = new List<GradientColorKey>(colors.Count);
        var alphaKeys = new List<GradientAlphaKey>(colors.Count);
        for (var i = 0; i < colors.Count; i++)
        {
            if (!Color.TryParse(colors[i] ?? string.Empty, out var color))
            {
                EngineConsole.LogWarning($"SpecialEventTableTileUIElement ## Failed to parse gradient color! Event: {EventName}, ColorString: {colors[i]}");
                return false;
            }

            var time = colors.Count == 1 ? 0f : i / (float)(colors.Count - 1);
            colorKeys.Add(new GradientColorKey(color with { A = 1 }, time));
            alphaKeys.Add(new GradientAlphaKey(color.A, time));
        }

        effect.SetKeys(colorKeys, alphaKeys);
        return true;
    }

    private void SetImageColor(Image image, string? text)
    {
        if (text is null)
        {
            return;
        }

        if (Color.TryParse(text, out var color))
        {
            image.Color = color;
        }
        else
        {
            EngineConsole.LogWarning($"SpecialEventTableTileUIElement ## Failed to parse image color! Event: {EventName}, ColorString: {text}");
        }
    }

    private void SetTextColor(Label? label, string? text, string? outline)
    {
        if (label is null || text is null)
        {
            return;
        }

        if (!Color.TryParse(text, out var color))
        {
            EngineConsole.LogWarning($"SpecialEventTableTileUIElement ## Failed to parse text color! Event: {EventName}, ColorString: {text}");
            return;
        }

        label.Color = color;
        if (string.IsNullOrEmpty(outline))
        {
            return;
        }

        if (Color.TryParse(outline, out var outlineColor))
        {
            var (r, g, b, a) = outlineColor.ToBytes();
            var material = label.FontMaterial ?? new UiMaterial("Outline", OutlineWidth: 2);
            label.FontMaterial = material with { OutlineColor = Color.FromBytes(r, g, b, a) };
        }
        else
        {
            EngineConsole.LogWarning($"SpecialEventTableTileUIElement ## Failed to parse text outline color! Event: {EventName}, ColorString: {outline}");
        }
    }
}
