using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Framework.Fsm.V1.Impl.Utils;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Testbed;

/// <summary>
/// A test scene for a testbed definition, in the game's look: the felt with a title bar, a grid of numbered button
/// slots and a row of labelled sliders, with the <see cref="FsmTestbedView"/> that drives the definition's chart.
/// </summary>
public static class FsmTestbedScene
{
    public const int Columns = 4;

    private static readonly Vector2 ButtonSize = new(280, 52);

    /// <summary>Builds the scene, then places it under <paramref name="parent"/>; the view starts in the next frame.</summary>
    public static FsmTestbedView Build(Node parent, FsmTestbed? definition, int buttons = 16, int sliders = 3)
    {
        ArgumentNullException.ThrowIfNull(parent);

        // Built detached, so that every component wakes with its parts already set.
        var root = Ui.Stretched(new Node("Holder"), "FsmTestbed");
        var parts = ScreenFrame.Build(root, "State-machine testbed");
        parts.Back.Node.SetActive(false);
        var grid = Ui.Box(parts.Content, "Buttons", new Vector2(Columns * (ButtonSize.X + Spacing.M), 0), new Vector2(0.5f, 1));
        var slots = new Button[buttons];
        for (var i = 0; i < buttons; i++)
        {
            var button = Ui.Button(grid, i.ToString(System.Globalization.CultureInfo.InvariantCulture), ButtonKind.Secondary, ButtonSize, $"Slot{i}");
            var t = button.Transform;
            t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 1);
            t.AnchoredPosition = new Vector2(i % Columns * (ButtonSize.X + Spacing.M), -(i / Columns) * (ButtonSize.Y + Spacing.M));
            slots[i] = button;
        }

        var row = Ui.BottomBand(parts.Content, "Sliders", 96);
        var testbedSliders = new FsmTestbedSlider[sliders];
        var width = sliders == 0 ? 0 : (1180 - (sliders - 1) * Spacing.L) / sliders;
        for (var i = 0; i < sliders; i++)
        {
            var holder = Ui.Box(row, $"Slider{i}", new Vector2(width, 96), new Vector2(0, 0.5f), new Vector2(i * (width + Spacing.L), 0));
            testbedSliders[i] = Slider(holder, width);
        }

        var view = root.AddComponent<FsmTestbedView>();
        view.ButtonUIList = slots;
        view.Sliders = testbedSliders;
        view.FsmService = definition;
        root.SetParent(parent, keepWorld: false);
        return view;
    }

    private static FsmTestbedSlider Slider(Node holder, float width)
    {
        var label = Ui.Text(Ui.TopBand(holder, "Label", 32), "Slider", TextStyle.OnFelt, Engine.UI.Layout.TextAnchor.MiddleLeft);
        var value = Ui.Text(Ui.TopBand(holder, "Value", 32), "0", TextStyle.OnFelt.WithColor(Palette.Gold), Engine.UI.Layout.TextAnchor.MiddleRight);
        var track = Ui.Box(holder, "Track", new Vector2(width, 24), new Vector2(0.5f, 0), new Vector2(0, Spacing.M));
        Ui.Fill(track, Palette.FeltDark, StyleSprites.Pill, raycast: true);
        var fill = Ui.Stretched(track, "Fill");
        Ui.Fill(fill, Palette.Gold, StyleSprites.Pill);
        var handle = Ui.Box(track, "Handle", new Vector2(36, 0), new Vector2(0.5f));
        handle.Transform.SizeDelta = new Vector2(36, 12);
        Ui.Fill(handle, Palette.Chalk, StyleSprites.Circle);
        var slider = track.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        var testbed = holder.AddComponent<FsmTestbedSlider>();
        testbed.Slider = slider;
        testbed.Label = label;
        testbed.Value = value;
        return testbed;
    }
}
