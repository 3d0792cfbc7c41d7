/*
 * Collects the names under which the app's own Android plug-in exposes its classes and methods, as
 * compile-time constants. Class names are built from the package prefix, while method names stand
 * bare. The strings must match the plug-in exactly, since the C# compiler cannot check them.
 */
namespace Vuzizo.Integrations.Android;

/// <summary>The classes and methods of the app's own Android plug-in, in the package "com.pelorin.mobile.vuzizo.plugin".</summary>
public static class AndroidPluginClasses
{
    public const string Package = "com.pelorin.mobile.vuzizo.plugin";
    public const string NotificationHelper = Package + ".NotificationHelper";
    public const string AreNotificationsEnabledFromContext = "areNotificationsEnabledFromContext";
    public const string AdvertisingHelper = Package + ".AdvertisingHelper";
    public const string GetInfo = "GetInfo";
    public const string LoginWithAmazon = Package + ".LoginWithAmazon";
    public const string AuthorizationListener = Package + ".AuthorizationListener";
    public const string RequestTokenListener = Package + ".RequestTokenListener";
    public const string FetchProfileListener = Package + ".FetchProfileListener";
    public const string LogoutListener = Package + ".LogoutListener";
    public const string VuzizoBraze = Package + ".VuzizoBraze";
}
