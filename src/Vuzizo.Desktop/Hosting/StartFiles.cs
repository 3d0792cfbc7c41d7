using Engine.Device;
using Engine.Storage;

namespace Vuzizo.Desktop.Hosting;

/// <summary>The data folder's lock and the files the start reads from it.</summary>
internal sealed record StartFiles(DataFolderLock Lock, PlayerPrefs Prefs, DeviceIdentity Identity, CredentialStore Credentials);
