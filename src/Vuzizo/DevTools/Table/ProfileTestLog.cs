using System.Text;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Profile;
using Vuzizo.Social.Profile.Editor;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the profile screens: the profile once it has slid in and its statistics came ("profile
/// name=… games=… layer=… region=…" with its edit, region edit, inventory and close buttons and its tabs, and the screenshot "profile-{n}" each time a new text is told), and
/// the profile editor's name field and avatars once they stand still ("profile editor" with Name and AvatarA, AvatarB…).
/// </summary>
public sealed class ProfileTestLog(TestLines lines, ViewManager views, Action<string> shoot)
{
    private string _toldProfile = string.Empty;
    private string _toldEditor = string.Empty;
    private Vector2Places _editorPlaces = new();
    private int _shots;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        TickProfile();
        TickEditor();
    }

    private void TickProfile()
    {
        if (!views.TryGet<ProfileUIView>(out var profile) || profile is not { IsDestroyed: false } || !profile.Node.ActiveInHierarchy
            || profile.TransitionSequence is not null || !views.IsInFocus(profile)
            || profile.Parts.LayerComposition.Active?.Name is not { } layer || layer == ProfileUIViewController.LoadingLayer)
        {
            return;
        }

        var parts = profile.Parts;
        var line = new StringBuilder("profile name=").Append(parts.PlayerNameTextElement.Text?.Text)
            .Append(" games=").Append(parts.StatsGamesPlayed.Value?.Text).Append(" layer=").Append(layer)
            .Append(" region=").Append(parts.RegionName.Text?.Text);
        var tabs = parts.TabButtons.Buttons;
        foreach (var (name, button) in new[]
                 {
                     ("Edit", parts.EditButtonElement.Button), ("EditRegion", parts.EditRegionButton.Button), ("Inventory", parts.InventoryButtonElement.Button), ("Close", parts.CloseButtonElement.Button),
                     ("OverviewTab", tabs.ElementAtOrDefault(0)?.Button), ("StatisticsTab", tabs.ElementAtOrDefault(1)?.Button),
                 })
        {
            if (button is { } b && b.Node.ActiveInHierarchy)
            {
                lines.AppendControl(line, name, b.Transform, b.IsInteractable());
            }
        }

        var told = line.ToString();
        if (told != _toldProfile)
        {
            _toldProfile = told;
            lines.Log(told);
            shoot("profile-" + (++_shots).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private void TickEditor()
    {
        if (!views.TryGet<ProfileEditorPopupUIView>(out var editor) || editor is not { IsDestroyed: false } || !editor.Node.ActiveInHierarchy
            || editor.TransitionSequence is not null || editor.Parts.TabButtonsAvatars.CurrentSelection is null)
        {
            _toldEditor = string.Empty;
            return;
        }

        var parts = editor.Parts;
        var cells = parts.AvatarContainer.Node.GetComponentsInChildren<PlayerProfileEditAvatarUIElement>().Where(c => c.Node.ActiveInHierarchy).ToList();
        var places = cells.Select(c => lines.Centre(c.Node.Transform)).Append(lines.Centre(parts.PlayerNameInputField.Transform)).ToArray();
        if (!TestLines.Still(places, ref _editorPlaces.Last, ref _editorPlaces.StillFor))
        {
            return;
        }

        var line = lines.AppendControl(new StringBuilder("profile editor"), "Name", parts.PlayerNameInputField.Transform, true);
        for (var i = 0; i < cells.Count; i++)
        {
            // Control names are letters only: the tests read them so.
            lines.AppendControl(line, "Avatar" + (char)('A' + i % 26), cells[i].Node.Transform, true);
        }

        var told = line.ToString();
        if (told != _toldEditor)
        {
            _toldEditor = told;
            lines.Log(told);
        }
    }

    private sealed class Vector2Places
    {
        public System.Numerics.Vector2[] Last = [];

        public int StillFor;
    }
}
