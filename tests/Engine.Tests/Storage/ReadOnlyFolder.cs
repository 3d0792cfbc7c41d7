using System.Diagnostics;
using System.Runtime.Versioning;

namespace Engine.Tests.Storage;

/// <summary>
/// Makes a folder and the files in it unwritable for this process until disposed. An ordinary user loses the write
/// permission of the folder; root, whom permissions do not stop, gets the immutable attribute on the folder and its
/// files instead (chattr, which also refuses mode changes, as a read-only file system does).
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string _path;
    private readonly string[] _files;
    private readonly UnixFileMode _mode;

    public ReadOnlyFolder(string path)
    {
        _path = path;
        _files = Directory.GetFiles(path);
        _mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess)
        {
            Chattr("+i");
        }
        else
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Chattr("-i");
        }
        else
        {
            File.SetUnixFileMode(_path, _mode);
        }
    }

    private void Chattr(string change)
    {
        var info = new ProcessStartInfo("chattr") { RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(change);
        info.ArgumentList.Add(_path);
        foreach (var file in _files)
        {
            info.ArgumentList.Add(file);
        }

        using var chattr = Process.Start(info)!;
        var error = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {change} {_path} failed ({chattr.ExitCode}): {error}");
    }
}
