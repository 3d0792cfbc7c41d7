using Engine.Hosting;
using Engine.Promises;
using Engine.Storage;
using Fixtures.AssetClient;

namespace Framework.Assets.DownloadChild;

/// <summary>
/// Initialises one asset manager from a configuration file against a media server, pacing frames as the app would,
/// and reports the end on standard output: "initialized", or "failed: " and the error. Arguments: the data folder,
/// the media URL and the configuration file.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 3)
        {
            Console.Error.WriteLine("usage: Framework.Assets.DownloadChild <data folder> <media url> <configuration file>");
            return 2;
        }

        var host = new HeadlessHost();
        using var assets = new LoopbackAssetManager(host, DataFolder.Open(args[0]));
        Exception? failure = null;
        var initialized = assets.Manager.Initialize(File.ReadAllText(args[2]), [], args[1], "vuzizo");
        initialized.Done(() => { }, error => failure = error);
        Console.WriteLine("initializing");
        while (initialized.State == PromiseState.Pending)
        {
            host.Frame(1f / 60f);
            Thread.Sleep(1);
        }

        Console.WriteLine(failure is null ? "initialized" : "failed: " + failure.Message);
        return failure is null ? 0 : 1;
    }
}
