namespace Vuzizo.Interface.Elements;

/// <summary>What the links need of the platform manager: opening a URL with the system.</summary>
public interface IUrlOpener
{
    void OpenUrl(string url);
}
