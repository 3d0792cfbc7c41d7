using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// The few POSIX calls .NET does not offer: opening a file without following a symbolic link (O_NOFOLLOW), so that
/// a link planted in a shared data folder cannot turn our writes or mode changes onto its target, telling a file's
/// type before it is opened (a FIFO blocks the open, a device never ends), and syncing a folder after a rename.
/// Linux only; elsewhere <see cref="IsAvailable"/> is false.
/// </summary>
internal static partial class UnixFile
{
    public const int NoSuchEntry = 2;
    public const int AccessDenied = 13;
    public const int IsAFolder = 21;
    public const int ReadOnlyFileSystem = 30;
    public const int TooManyLinks = 40;
    public const int WouldBlock = 11;

    /// <summary>The type bits of a mode (S_IFMT) and the types the stores tell apart.</summary>
    public const int TypeMask = 0xF000;
    public const int RegularType = 0x8000;
    public const int FolderType = 0x4000;
    public const int LinkType = 0xA000;

    private const int ReadOnly = 0x0;
    private const int ReadWrite = 0x2;
    private const int Create = 0x40;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int UserReadWrite = 0b110_000_000;
    private const int AtCurrentFolder = -100;
    private const int AtNoFollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxTypeField = 0x1;

    /// <summary>True where the calls below work: Linux on the architectures whose flag values are known.</summary>
    public static bool IsAvailable => OperatingSystem.IsLinux() && NoFollowFlag != 0;

    // O_NOFOLLOW and O_DIRECTORY differ between the architecture families of Linux.
    private static int NoFollowFlag => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 or Architecture.X86 => 0x20000,
        Architecture.Arm64 or Architecture.Arm => 0x8000,
        _ => 0,
    };

    private static int DirectoryFlag => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 or Architecture.X86 => 0x10000,
        Architecture.Arm64 or Architecture.Arm => 0x4000,
        _ => 0,
    };

    /// <summary>
    /// Opens <paramref name="path"/> without following a link in its last part (unless <paramref name="followLink"/>):
    /// for reading, or for reading and writing, creating it user-only when <paramref name="create"/>. A link gives
    /// <see cref="TooManyLinks"/>; a FIFO does not block the open. Returns the handle, or null with the error number.
    /// </summary>
    public static SafeFileHandle? TryOpen(string path, bool write, bool create, out int error, bool followLink = false)
    {
        var flags = (write ? ReadWrite : ReadOnly) | (create ? Create : 0) | (followLink ? 0 : NoFollowFlag) | NonBlocking | CloseOnExec;
        return Handle(Open(path, flags, UserReadWrite), out error);
    }

    /// <summary>
    /// The type bits (<see cref="TypeMask"/>) of what <paramref name="path"/> names, without opening it: the link's
    /// target when <paramref name="followLink"/>, else the link itself. Null with the error number when it cannot be
    /// told, <see cref="NoSuchEntry"/> for a missing file.
    /// </summary>
    public static int? TypeOf(string path, bool followLink, out int error) =>
        Type(Statx(AtCurrentFolder, path, followLink ? 0 : AtNoFollow, StatxTypeField, out var status), status, out error);

    /// <summary>The type bits (<see cref="TypeMask"/>) of the open file; null with the error number when it cannot be told.</summary>
    public static int? TypeOf(SafeFileHandle handle, out int error) =>
        Type(Statx((int)handle.DangerousGetHandle(), string.Empty, AtEmptyPath, StatxTypeField, out var status), status, out error);

    /// <summary>Takes the exclusive advisory lock of the open file without waiting; false when another holds it.</summary>
    public static bool TryLock(SafeFileHandle handle, out int error)
    {
        var held = Flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0;
        error = held ? 0 : Marshal.GetLastPInvokeError();
        return held;
    }

    /// <summary>
    /// Flushes the folder's entries to the disk, so that a rename into it survives a power cut. Best effort: some
    /// file systems cannot sync a folder, and the rename has happened either way.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (!IsAvailable)
        {
            return;
        }

        using var handle = Handle(Open(folder, ReadOnly | DirectoryFlag | CloseOnExec, 0), out _);
        if (handle is null)
        {
            return;
        }

        try
        {
            RandomAccess.FlushToDisk(handle);
        }
        catch (IOException)
        {
            // A folder that cannot be synced: nothing more can be done for it.
        }
    }

    /// <summary>The system's text for an error number, e.g. "Permission denied".</summary>
    public static string Describe(int error) => Marshal.GetPInvokeErrorMessage(error);

    private static SafeFileHandle? Handle(int descriptor, out int error)
    {
        if (descriptor < 0)
        {
            error = Marshal.GetLastPInvokeError();
            return null;
        }

        error = 0;
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static int? Type(int result, StatxStatus status, out int error)
    {
        if (result != 0)
        {
            error = Marshal.GetLastPInvokeError();
            return null;
        }

        error = 0;
        return status.Mode & TypeMask;
    }

    // The start of struct statx, whose layout is the same on every architecture (unlike struct stat); the kernel
    // fills the whole 256 bytes.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct StatxStatus
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint User;
        public uint Group;
        public ushort Mode;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out StatxStatus status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
