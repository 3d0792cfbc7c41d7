using System.Numerics;
using Engine.Device;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class SelectableTests
{
    private static T Make<T>(UiFixture f, string name, float x = 0, float y = 0, Node? parent = null) where T : Selectable, new()
    {
        var n = f.Add(name, x, y, 100, 100, parent);
        n.AddComponent<Image>();
        return n.AddComponent<T>();
    }

    [Fact]
    public void Click_listeners_run_in_the_order_added_and_a_throwing_one_does_not_stop_the_rest()
    {
        var f = new UiFixture();
        var button = Make<Button>(f, "ok");
        var calls = new List<int>();
        button.OnClick.AddListener(() => calls.Add(1));
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener 2"));
        button.OnClick.AddListener(() => calls.Add(3));
        f.Frame();

        f.Click(50, 450);

        Assert.Equal([1, 3], calls);
        Assert.Contains(f.Console.Lines, l => l.Text.Contains("listener 2"));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]  // the button itself is off
    [InlineData(true, false, 0)]  // a group above forbids interaction
    public void Only_an_interactable_button_clicks(bool interactable, bool groupInteractable, int clicks)
    {
        var f = new UiFixture();
        var panel = f.Add("panel", 0, 0, 300, 300);
        panel.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        var button = Make<Button>(f, "ok", parent: panel);
        button.Interactable = interactable;
        var count = 0;
        button.OnClick.AddListener(() => count++);
        f.Frame();

        f.Click(50, 450);

        Assert.Equal(clicks, count);
        Assert.Equal(clicks == 0 ? SelectionState.Disabled : SelectionState.Highlighted, button.CurrentState); // the pointer is still over it
    }

    [Fact]
    public void States_follow_the_pointer_and_raise_the_state_hook_after_the_transition()
    {
        var f = new UiFixture();
        var button = Make<Button>(f, "ok");
        var pressed = new Engine.UI.Sprites.Sprite("Pressed", new Engine.Drawing.SpriteTexture("t", 4, 4));
        button.Transition = SelectableTransition.SpriteSwap;
        button.SpriteState = new SpriteState(Pressed: pressed);
        var image = button.Node.GetComponent<Image>()!;
        var seen = new List<(SelectionState, Engine.UI.Sprites.Sprite?)>();
        button.OnStateTransition.AddListener(s => seen.Add((s.State, image.OverrideSprite)));
        f.Frame();
        seen.Clear();

        f.Frame(new PointerFrame(new Vector2(50, 450), true, true, false));
        f.Frame(new PointerFrame(new Vector2(50, 450), false, false, true));

        Assert.Equal(
            [(SelectionState.Highlighted, null), (SelectionState.Pressed, pressed), (SelectionState.Highlighted, null)],
            seen);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_set_without_notify_stays_silent()
    {
        var f = new UiFixture();
        var group = f.Add("tabs", 0, 0, 400, 100).AddComponent<ToggleGroup>();
        var a = Make<Toggle>(f, "a", 0, 0);
        var b = Make<Toggle>(f, "b", 200, 0);
        a.Group = group;
        b.Group = group;
        var changes = new List<string>();
        a.OnValueChanged.AddListener(v => changes.Add($"a {v}"));
        b.OnValueChanged.AddListener(v => changes.Add($"b {v}"));
        a.SetIsOnWithoutNotify(true);
        f.Frame();

        f.Click(250, 450); // b on, a off
        f.Click(250, 450); // b is the only one on: it stays on

        Assert.Equal(["a False", "b True"], changes);
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        Assert.Single(group.ActiveToggles());
    }

    [Fact]
    public void A_toggle_shows_its_check_mark_only_while_on()
    {
        var f = new UiFixture();
        var toggle = Make<Toggle>(f, "sound");
        var check = f.Add("check", 0, 0, 10, 10, toggle.Node).AddComponent<Image>();
        toggle.Graphic = check;
        f.Frame();
        Assert.False(check.Enabled);

        toggle.IsOn = true;

        Assert.True(check.Enabled);
    }

    [Fact]
    public void Input_field_applies_the_limit_and_validator_and_ends_the_edit_on_submit()
    {
        var f = new UiFixture();
        var field = Make<InputField>(f, "name");
        field.TextComponent = f.Add("text", 0, 0, 100, 30, field.Node).AddComponent<Label>();
        field.Placeholder = f.Add("hint", 0, 0, 100, 30, field.Node).AddComponent<Label>();
        field.CharacterLimit = 5;
        field.OnValidateInput = (_, _, c) => char.IsLetter(c) ? char.ToUpperInvariant(c) : '\0';
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        f.Frame();
        Assert.True(field.Placeholder.Enabled);

        f.Click(50, 450);
        f.World.Input.SubmitKeys(new KeyboardFrame("a1b<c>déf"));
        f.Frame();
        f.World.Input.SubmitKeys(new KeyboardFrame("", Backspaces: 1, Submit: true));
        f.Frame();

        Assert.Equal("ABCD", field.Text);
        Assert.Equal("ABCD", field.TextComponent.Text);
        Assert.False(field.TextComponent.RichText);
        Assert.False(field.Placeholder.Enabled);
        Assert.Equal(["ABCD"], ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_tap_elsewhere_ends_the_edit()
    {
        var f = new UiFixture();
        var field = Make<InputField>(f, "name");
        Make<Button>(f, "other", 300, 0);
        var ended = 0;
        field.OnEndEdit.AddListener(_ => ended++);
        f.Frame();
        f.Click(50, 450);
        Assert.True(field.IsFocused);

        f.Click(350, 450);

        Assert.False(field.IsFocused);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Letters_typed_in_the_frame_of_a_tap_elsewhere_still_reach_the_field_before_the_edit_ends()
    {
        var f = new UiFixture();
        var field = Make<InputField>(f, "name");
        Make<Button>(f, "other", 300, 0);
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        f.Frame();
        f.Click(50, 450);

        // A loaded machine's long frame holds the last letters and the press that follows them.
        f.World.Input.SubmitKeys(new KeyboardFrame("in"));
        f.Frame(new PointerFrame(new Vector2(350, 450), Pressed: true, Held: true, Released: false));
        f.Frame(new PointerFrame(new Vector2(350, 450), Pressed: false, Held: false, Released: true));

        Assert.Equal("in", field.Text);
        Assert.Equal(["in"], ended);
        Assert.False(field.IsFocused);
    }
}
