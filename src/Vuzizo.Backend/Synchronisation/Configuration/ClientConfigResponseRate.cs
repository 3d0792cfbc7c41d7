namespace Vuzizo.Backend.Synchronisation;

/// <summary>Whether the rating popup uses the platform's in-app review.</summary>
public class ClientConfigResponseRate
{
    public bool useInAppReviewAndroid = false;

    public bool useInAppReviewIOS = true;
}
