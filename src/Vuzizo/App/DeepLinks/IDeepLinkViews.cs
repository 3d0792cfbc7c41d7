using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.DeepLinks;

/// <summary>What the link interpreter needs of the view manager and the main menu view.</summary>
public interface IDeepLinkViews
{
    /// <summary>A main menu view exists (the one found before, or one the view manager finds now) and is not destroyed.</summary>
    bool HasMenuView { get; }

    /// <summary>No other view lies above the main menu view.</summary>
    bool IsMenuInFocus { get; }

    /// <summary>Closes what lies above the main menu view, then calls <paramref name="onDone"/>, or <paramref name="onError"/> with why it could not.</summary>
    void FocusMenu(Action onDone, Action<ViewFocusErrorId> onError);

    /// <summary>Creates and shows the view with its parameters, in order.</summary>
    void Create(ViewId id, IReadOnlyList<ViewParameter> parameters);
}
