namespace Vuzizo.App.DeepLinks;

/// <summary>Links the app writes itself.</summary>
public static class InternalDeeplinksConstant
{
    /// <summary>Closes the inbox's open message.</summary>
    public const string CloseActiveMessage = "com.pelorin.vuzizo://?action=CloseActiveMessage";

    /// <summary>Closes and deletes the inbox's open message.</summary>
    public const string DeleteActiveInboxMessage = "com.pelorin.vuzizo://?action=deleteActiveInboxMessage";

    /// <summary>Focuses the main menu, then opens the game-mode screen.</summary>
    public const string FocusMenuOpenGameMode = "com.pelorin.vuzizo://?action=focusMenu&completeAction=[com.pelorin.vuzizo://?open=gameMode]";
}
