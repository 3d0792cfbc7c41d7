using Engine.Promises;
using Engine.Resources;
using Framework.Communication.V1.Impl;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;
using Pelorin.AssetManager.Utils;

namespace Pelorin.AssetManager;

public sealed partial class AssetManager
{
    /// <summary>Searches every bundle's configuration at once; fails at the first bundle found nowhere.</summary>
    private IPromise ResolveBundleConfigurations(AssetManagerInitializationSettings settings) =>
        Promise.All(settings.Bundles.ToList().Select(bundle => Search(settings.Repositories, bundle, 0)));

    /// <summary>
    /// Looks for the bundle's configuration from repository <paramref name="index"/> on: the device copy first, then the
    /// configured repositories in order, the addressable one last. A repository that does not have it passes the search
    /// on to the next.
    /// </summary>
    private IPromise Search(IReadOnlyList<Repository> repositories, Bundle bundle, int index)
    {
        if (index == repositories.Count)
        {
            var message = "Config " + ConfigId + " Bundle " + bundle.Id + " " + bundle.Version + " does not exist or does not have a config.xml";
            Error(message);
            return Promise.Rejected(new InvalidArgumentException(message));
        }

        var repository = repositories[index];
        var path = BundlePaths.Of(repository.Url, bundle, BundleConfigFile);
        if (bundle.IsAddressable && !repository.IsAddressable)
        {
            return Search(repositories, bundle, index + 1);
        }

        if (repository.IsAddressable)
        {
            return Provider.AddressableDelegate.ParseAddressableBundle(repository, bundle);
        }

        if (repository.LocalRepository)
        {
            return AdoptDeviceCopy(repository, bundle, path) ? Promise.Resolved() : Search(repositories, bundle, index + 1);
        }

        var listing = repository.IsRemote
            ? Provider.WebLoader.LoadUrl(path).Then(Utf8Text.Decode)
            : Provider.ResourceLoader.LoadAsync(path, typeof(TextAsset)).Then(asset => ((TextAsset)asset!).Text);
        var result = new Promise();
        listing.Done(
            text =>
            {
                try
                {
                    TakeListing(repository, bundle, BundleListing.Read(text));
                    result.Resolve();
                }
                catch (Exception error)
                {
                    result.Reject(error);
                }
            },
            _ => Search(repositories, bundle, index + 1).Done(result.Resolve, result.Reject));
        return result;
    }

    /// <summary>
    /// Takes the device copy at <paramref name="path"/> when its listing reads and every file it lists is on the device
    /// with the listed checksum; a copy that is unreadable, incomplete or altered is left for the next repository.
    /// </summary>
    private bool AdoptDeviceCopy(Repository repository, Bundle bundle, string path)
    {
        var storage = Provider.StorageService;
        var text = storage.GetText(path);
        if (text is null)
        {
            return false;
        }

        IReadOnlyList<BundleFile> files;
        try
        {
            files = BundleListing.Read(text);
        }
        catch (Exception error) when (error is FormatException or System.Xml.XmlException or InvalidArgumentException)
        {
            Warn($"The device copy {path} of bundle {bundle.Id} cannot be read ({error.Message}); it is fetched again.");
            return false;
        }

        foreach (var file in files)
        {
            var filePath = BundlePaths.Of(repository.Url, bundle, file.Id);
            var bytes = storage.Get(filePath);
            if (bytes is null)
            {
                Warn("file " + file.Id + " supposed to be in storage does not exist. Bundle " + bundle.Id + ", repository " + repository.Id);
                return false;
            }

            if (!Md5Checksum.IsValid(file.Md5, bytes))
            {
                Warn("file " + file.Id + " in storage does not match its checksum " + file.Md5 + ". Bundle " + bundle.Id + ", repository " + repository.Id);
                return false;
            }
        }

        TakeListing(repository, bundle, files);
        return true;
    }

    private static void TakeListing(Repository repository, Bundle bundle, IReadOnlyList<BundleFile> files)
    {
        bundle.Repository = repository;
        bundle.Files.AddRange(files);
    }
}
