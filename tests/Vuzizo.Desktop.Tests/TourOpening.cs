namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A screen's opening in the tour: from the tap's frame to the first frame that drew it, and the frames from the one
/// it was made in (fewer when it waited for another screen's closing or a server's answer before it was made).
/// </summary>
internal sealed record TourOpening(string Screen, int Frames, double Milliseconds, int FramesFromCreation);
