/*
 * Holds one init-only tint per state, so variants are made by copying using "with". Disabled
 * shares the grey of Pressed but has 0.5 as its fourth component.
 */
using Engine.Geometry;

namespace Engine.UI.Widgets;

/// <summary>The tints a colour-tint selectable applies per state.</summary>
public sealed record ColorBlock
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Pressed { get; init; } = new(0.78f, 0.78f, 0.78f);
    public Color Selected { get; init; } = new(0.96f, 0.96f, 0.96f);
    public Color Disabled { get; init; } = new(0.78f, 0.78f, 0.78f, 0.5f);
}
