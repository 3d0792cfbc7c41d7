namespace Vuzizo.Tests.Startup.Client;

/// <summary>How a stand-in vendor answers an asynchronous call: at once with success, cancelled, with an error, or never.</summary>
public enum VendorReply
{
    Succeed,
    Cancel,
    Fail,
    Never,
}
