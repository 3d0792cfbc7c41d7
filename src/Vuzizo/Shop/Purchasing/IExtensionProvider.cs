namespace Vuzizo.Shop.Purchasing;

/// <summary>The store's own extensions, handed over with the controller at initialisation; the app uses none of them.</summary>
public interface IExtensionProvider;
