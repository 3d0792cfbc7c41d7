using Engine.Promises;
using Pelorin.AssetManager.Exceptions;

namespace Pelorin.AssetManager;

public sealed partial class AssetManager
{
    public IPromise DownloadDependencies(IEnumerable<string> identifiers)
    {
        ArgumentNullException.ThrowIfNull(identifiers);
        var bundles = new HashSet<Bundle>(BundleIdComparer.Instance);
        var ordered = new List<Bundle>();
        foreach (var identifier in identifiers)
        {
            var bundle = FindBundle(identifier);
            if (bundle is null)
            {
                Warn(NotInAnyBundle(identifier).Message);
                continue;
            }

            if (bundles.Add(bundle))
            {
                ordered.Add(bundle);
            }
        }

        return Promise.All(ordered.Select(DownloadBundle).ToList());
    }

    /// <summary>
    /// Brings a bundle onto the device: nothing to do for device copies and built-in content, the catalogue's
    /// dependencies for an addressable bundle, otherwise every file. The result resolves once the download has ended,
    /// failed or not, except when it joins a download already under way, whose end it shares.
    /// </summary>
    private IPromise DownloadBundle(Bundle bundle)
    {
        if (bundle.Repository is not { IsRemote: true })
        {
            return Promise.Resolved();
        }

        if (_runningBundleRequests.TryGetValue(bundle, out var running))
        {
            return running.Then(_ => { });
        }

        if (bundle.IsAddressable)
        {
            return Provider.AddressableDelegate.DownloadDependencies(bundle);
        }

        return StartBundleDownload(bundle).Then(
            _ => { },
            error => Warn($"Bundle {bundle.Id} {bundle.Version} could not be downloaded: {error.Message}"));
    }

    /// <summary>The running download of the bundle, or a new one entered into the running-download map.</summary>
    private IPromise<IReadOnlyList<FileData>> RunningOrNewDownload(Bundle bundle) =>
        _runningBundleRequests.TryGetValue(bundle, out var running) ? running : StartBundleDownload(bundle);

    /// <summary>
    /// Downloads every file of the bundle, each checked against its MD5, and stores each one on the device as it
    /// arrives. The first failure fails the download while the other files go on and are stored; the copy's
    /// configuration is written only after the last file arrived, so an interrupted download is fetched again later.
    /// </summary>
    private IPromise<IReadOnlyList<FileData>> StartBundleDownload(Bundle bundle)
    {
        var repository = bundle.Repository!;
        var files = bundle.Files.ToList();
        var arrived = new FileData[files.Count];
        var remaining = files.Count;
        var result = new Promise<IReadOnlyList<FileData>>();
        _runningBundleRequests[bundle] = result;
        result.Done(_ => Forget(), _ => Forget());

        if (files.Count == 0)
        {
            Complete();
            return result;
        }

        var loader = Provider.WebLoader;
        for (var i = 0; i < files.Count; i++)
        {
            var index = i;
            var file = files[i];
            loader.LoadUrl(BundlePaths.Of(repository.Url, bundle, file.Id), file.Md5).Done(
                bytes =>
                {
                    try
                    {
                        StoreFile(bundle, file, bytes);
                    }
                    catch (Exception error)
                    {
                        Fail(error);
                        return;
                    }

                    arrived[index] = new FileData(file.Id, bytes);
                    if (--remaining == 0)
                    {
                        Complete();
                    }
                },
                Fail);
        }

        return result;

        void Complete()
        {
            if (result.State != PromiseState.Pending)
            {
                return;
            }

            try
            {
                Provider.StorageService.SaveText(
                    BundlePaths.OnDevice(bundle, BundleConfigFile),
                    BundleListing.Write(bundle.Id, bundle.Version, files));
            }
            catch (Exception error)
            {
                result.Reject(error);
                return;
            }

            result.Resolve(arrived);
        }

        void Fail(Exception error)
        {
            if (result.State == PromiseState.Pending)
            {
                result.Reject(error);
            }
        }

        void Forget()
        {
            if (_runningBundleRequests.TryGetValue(bundle, out var entry) && ReferenceEquals(entry, result))
            {
                _runningBundleRequests.Remove(bundle);
            }
        }
    }

    /// <summary>Saves one arrived file in the bundle's device copy and lists it there.</summary>
    private void StoreFile(Bundle bundle, BundleFile file, byte[] bytes)
    {
        var storage = Provider.StorageService;
        var path = BundlePaths.OnDevice(bundle, file.Id);
        var root = storage.FullPathOf(BundlePaths.DeviceFolder) + Path.DirectorySeparatorChar;
        if (!storage.FullPathOf(path).StartsWith(root, StringComparison.Ordinal))
        {
            throw new InvalidArgumentException($"The file {file.Id} of bundle {bundle.Id} would be stored outside {root}.");
        }

        storage.Save(path, bytes);
        DeviceCopyOf(bundle).Files.Add(file);
    }

    /// <summary>The device copy of a remote bundle in the adopted list, made and put in front when there is none.</summary>
    private Bundle DeviceCopyOf(Bundle bundle)
    {
        foreach (var candidate in _bundles)
        {
            if (ReferenceEquals(candidate.Repository, _localRepository) && string.Equals(candidate.Id, bundle.Id, StringComparison.Ordinal))
            {
                return candidate;
            }
        }

        var copy = new Bundle(bundle.Id, bundle.Version) { Repository = _localRepository, Scopes = bundle.Scopes };
        _bundles.Insert(0, copy);
        return copy;
    }
}
