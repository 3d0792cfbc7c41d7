using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Hosting;
using Engine.Promises;
using Engine.Storage;
using Fixtures;
using Fixtures.AssetClient;
using Fixtures.Media;

namespace Vuzizo.Benchmarks.Assets;

/// <summary>
/// One initialisation of the asset manager against the fixture's media server with 20 preloaded bundles of 50 files
/// (2 KiB each, the configuration's default of two downloads at once): cold on an empty device, which downloads and
/// stores every file, and warm with every device copy valid, which must make no request at all.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10)]
public class AssetInitializeBenchmarks
{
    private const int BundleCount = 20;
    private const int FilesPerBundle = 50;
    private const int FileSize = 2048;

    private BackendFixture _backend = null!;
    private string _config = null!;
    private string _root = null!;
    private string _warmFolder = null!;
    private string? _coldFolder;
    private HeadlessHost _host = null!;
    private LoopbackAssetManager _assets = null!;
    private int _requestsBefore;

    [GlobalSetup]
    public void Setup()
    {
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        var media = _backend.Module<MediaModule>();
        var random = new Random(7);
        var bundles = new List<string>();
        for (var b = 0; b < BundleCount; b++)
        {
            var bundle = new MediaBundle($"bundle{b:00}", "1");
            for (var f = 0; f < FilesPerBundle; f++)
            {
                var data = new byte[FileSize];
                random.NextBytes(data);
                bundle.WithFile($"files/file{f:00}.bin", data);
            }

            media.AddBundle("bench", bundle);
            bundles.Add($"<bundle><id>{bundle.Id}</id><version>1</version><loadStrategy>preload</loadStrategy></bundle>");
        }

        _config = "<assets xmlns=\"vuzizo\"><config id=\"bench\" /><repository><id>cdn</id><url>{media}/bench</url></repository>"
            + string.Concat(bundles) + "</assets>";
        _root = Directory.CreateTempSubdirectory("vuzizo-asset-bench-").FullName;
        _warmFolder = Path.Combine(_root, "warm");
        StartManager(_warmFolder);
        Initialize();
        _assets.Dispose();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(_root, recursive: true);
    }

    [IterationSetup(Target = nameof(Cold))]
    public void ColdSetup()
    {
        _coldFolder = Path.Combine(_root, "cold-" + Guid.NewGuid().ToString("N"));
        StartManager(_coldFolder);
    }

    [IterationSetup(Target = nameof(Warm))]
    public void WarmSetup() => StartManager(_warmFolder);

    [IterationCleanup]
    public void IterationCleanup()
    {
        _assets.Dispose();
        if (_coldFolder is not null)
        {
            Directory.Delete(_coldFolder, recursive: true);
            _coldFolder = null;
        }
        else if (_backend.Requests.All.Count != _requestsBefore)
        {
            throw new InvalidOperationException($"The warm start made {_backend.Requests.All.Count - _requestsBefore} requests.");
        }
    }

    /// <summary>An empty device: every listing and file is downloaded and stored.</summary>
    [Benchmark]
    public void Cold() => Initialize();

    /// <summary>Every bundle is a complete device copy: listings and files are read and checked on the device.</summary>
    [Benchmark]
    public void Warm() => Initialize();

    private void StartManager(string folder)
    {
        _host = new HeadlessHost();
        _assets = new LoopbackAssetManager(_host, DataFolder.Open(folder));
        _requestsBefore = _backend.Requests.All.Count;
    }

    private void Initialize()
    {
        var initialized = _assets.Manager.Initialize(_config, [], _backend.Module<MediaModule>().Url(), "vuzizo");
        while (initialized.State == PromiseState.Pending)
        {
            _host.Frame(0f);
        }

        if (initialized.State != PromiseState.Resolved)
        {
            throw new InvalidOperationException("The initialisation failed.");
        }
    }
}
