namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A screen's opening in the tour: from the tap's release to the present of the first frame that drew it with its
/// pictures in (and to the first frame that drew it at all), the frames that took, and the frames from the one it was
/// made in (fewer when it waited for another screen's closing or a server's answer before it was made); whether it was
/// timed from the release's own moment ("release") or from the frame that saw it ("frame"), and whether its pictures
/// never came in the time the program waits for them.
/// </summary>
internal sealed record TourOpening(string Screen, int Frames, double Milliseconds, int FramesFromCreation, double DrawnMilliseconds, string From, bool PicturesMissing);
