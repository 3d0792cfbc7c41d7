using System.Globalization;
using System.Runtime.InteropServices;
using Fixtures;
using Fixtures.Auth;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.Http;

namespace Fixtures.Standalone;

/// <summary>
/// Serves one seeded backend on 127.0.0.1 until stopped: the tokens, the GraphQL backend with its one seeded player,
/// REST, tracking, the notification socket, the version check, the lobby and the game tables with their computer
/// players, over http and, with a certificate made at start, https. It writes a resource overlay into the folder it
/// is given (the runtime configurations aimed at its https port, and the certificate), so that a development build
/// started with that overlay, trusting the certificate, plays online against it:
/// <code>
/// dotnet run --project tests/Fixtures.Standalone -- [--folder &lt;dir&gt;] [--port &lt;http&gt;] [--token-endpoint silent|500]
/// SSL_CERT_FILE=&lt;dir&gt;/fixture.pem dotnet run --project src/Vuzizo.Desktop -- --resource-overlay &lt;dir&gt;
/// </code>
/// Port 0 lets the system pick both ports. Ctrl+C (SIGINT) and SIGTERM stop it at once with exit code 0.
/// </summary>
public static class Program
{
    public const int DefaultPort = 5080;

    /// <summary>Where the program looks for a table: the backend's "pl/" prefix before the table path.</summary>
    public const string ProgramTablePath = "/pl" + GameTableModule.PathPrefix;

    public static async Task<int> Main(string[] args)
    {
        var port = DefaultPort;
        var folder = Path.Combine(Path.GetTempPath(), "vuzizo-fixture");
        string? tokenEndpoint = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p is >= 0 and < 65535:
                    port = p;
                    i++;
                    break;
                case "--folder" when i + 1 < args.Length:
                    folder = Path.GetFullPath(args[++i]);
                    break;
                case "--token-endpoint" when i + 1 < args.Length && args[i + 1] is "silent" or "500":
                    tokenEndpoint = args[++i];
                    break;
                default:
                    Console.Error.WriteLine($"Fixtures.Standalone: unknown or incomplete option \"{args[i]}\"; the options are --port <http port>, --folder <overlay folder> and --token-endpoint silent|500.");
                    return 2;
            }
        }

        // Taken before the start, so that a signal while the servers come up still stops the program.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Stop(context, stopped));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Stop(context, stopped));
        await using var backend = await BackendFixture.StartOnAsync(port, port == 0 ? 0 : port + 1, new GameTableModule(ProgramTablePath), new LobbyModule(),
            new Rest.AdministrationModule(Environment.GetEnvironmentVariable(Rest.AdministrationModule.CredentialVariable)));
        if (tokenEndpoint is not null)
        {
            // A token endpoint that takes the request and never answers, or answers every request with a 500.
            backend.Script(TokenModule.Path).Always(tokenEndpoint == "silent"
                ? ScriptedAnswer.WithStatus(200).After(TimeSpan.FromHours(1))
                : ScriptedAnswer.WithStatus(500));
            Console.WriteLine($"The token endpoint is {tokenEndpoint}");
        }

        // Nothing fails here when the program sends a document the backend would refuse: say so where it is seen.
        backend.Module<GraphQlModule>().FaultNoted += fault => Console.Error.WriteLine("Fixtures.Standalone: refused or unanswerable GraphQL request " + fault);
        var overlay = Overlay.Write(folder, backend);
        Console.WriteLine($"Backend fixture on {backend.BaseUrl} and {backend.SecureBaseUrl}");
        Console.WriteLine($"Resource overlay and certificate in {overlay}");
        Console.WriteLine($"Play against it: SSL_CERT_FILE={Path.Combine(overlay, Overlay.CertificateFile)} dotnet run --project src/Vuzizo.Desktop -- --resource-overlay {overlay}");
        // The development tiles' administrative requests read the test credential from this file, never from the log.
        Console.WriteLine($"Development tiles' credential: VUZIZO_DEV_TOKEN_FILE={backend.Module<Rest.AdministrationModule>().WriteCredentialFile(overlay)}");
        Console.WriteLine("Stop with Ctrl+C.");

        await stopped.Task;
        Console.WriteLine("Stopping.");
        return 0;
    }

    // The signal's own handling (ending the process at once) is held back: the servers stop and the program returns
    // 0. A task that completes, unlike a token that may be disposed, can be told more than once and after the end.
    private static void Stop(PosixSignalContext context, TaskCompletionSource stopped)
    {
        context.Cancel = true;
        stopped.TrySetResult();
    }
}
