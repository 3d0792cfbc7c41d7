using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// The row of tabs at the top of a screen: exactly one tab is selected, and the screen learns of a change through
/// <see cref="OnSelectionChanged"/>. Selecting unselects the tabs from the last to the first, so they end drawn in
/// reverse order with the selected one on top of all, and overlapping tab graphics overlap the same way every time.
/// </summary>
public sealed class RadioButtonGroup : Component
{
    public TabButton[] Buttons { get; set; } = [];

    /// <summary>Whether a selected tab can no longer be tapped.</summary>
    public bool DisabledIfSelected { get; set; }

    public bool UseClickSound { get; set; }

    [Inject]
    public IViewSounds AudioManager { get; set; } = null!;

    public TabButton? CurrentSelection { get; private set; }

    public Signal OnSelectionChanged { get; } = new();

    /// <summary>Selects the tab at array position <paramref name="index"/>.</summary>
    public void SetButtonActiveByIndex(int index)
    {
        if (index < 0 || index >= Buttons.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The group has {Buttons.Length} tabs.");
        }

        for (var i = Buttons.Length - 1; i >= 0; i--)
        {
            Buttons[i].SetNotSelected();
        }

        Buttons[index].SetSelected(DisabledIfSelected);
        CurrentSelection = Buttons[index];
    }

    /// <summary>Selects the first tab with <paramref name="id"/> (by its index field), announcing it with <paramref name="triggerChange"/>; an unknown id changes nothing.</summary>
    public void SetButtonActiveById(string id, bool triggerChange)
    {
        if (GetButtonById(id) is not { } tab)
        {
            return;
        }

        SetButtonActiveByIndex(tab.Index);
        if (triggerChange)
        {
            OnSelectionChanged.Invoke();
        }
    }

    public string? GetSelectedButtonId() => CurrentSelection?.Id;

    public TabButton? GetSelectedButton() => CurrentSelection;

    public TabButton? GetButtonById(string id) => Buttons.FirstOrDefault(b => b.Id == id);

    /// <summary>Gives the tab at array position <paramref name="index"/> its id and label; a position without a tab is logged.</summary>
    public void SetupButton(int index, string id, string label)
    {
        if (index < 0 || index >= Buttons.Length)
        {
            EngineConsole.LogWarning($"Could not set id: {id} for tab index: {index} - index does not exists.");
            return;
        }

        var tab = Buttons[index];
        tab.Id = id;
        if (tab.Text is not null)
        {
            tab.Text.Text = label;
        }
    }

    /// <summary>Shows the tabs' buttons at positions below <paramref name="n"/> and hides the others.</summary>
    public void SetNumActive(int n)
    {
        for (var i = 0; i < Buttons.Length; i++)
        {
            if (Buttons[i].Button is { } button)
            {
                button.Node.SetActive(i < n);
            }
        }
    }

    /// <summary>A tab was tapped: a click, that tab selected, the change announced.</summary>
    public void OnButtonPressed(int index)
    {
        if (UseClickSound)
        {
            AudioManager.Play(ViewSound.GeneralClick);
        }

        SetButtonActiveByIndex(index);
        OnSelectionChanged.Invoke();
    }

    protected override void Awake()
    {
        foreach (var tab in Buttons)
        {
            tab.OnStateChanged.AddListener(OnButtonPressed);
        }
    }
}
