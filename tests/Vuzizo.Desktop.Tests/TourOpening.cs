namespace Vuzizo.Desktop.Tests;

/// <summary>A screen's opening in the tour: from the tap's frame to the first frame that drew it.</summary>
internal sealed record TourOpening(string Screen, int Frames, double Milliseconds);
