using System.Diagnostics;

namespace PennyRow.Tests.Support;

/// <summary>A disk of its own, a few megabytes in memory, that a test can fill up. It needs root.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string mountPoint = Directory.CreateTempSubdirectory("pennyrow-disk-").FullName;

    public SmallDisk()
    {
        Mount("-t", "tmpfs", "-o", "size=4m", "tmpfs", mountPoint);
        Directory.CreateDirectory(Folder);
    }

    /// <summary>A data folder on the disk.</summary>
    public string Folder => Path.Combine(mountPoint, "data");

    private string Filler => Path.Combine(mountPoint, "filler");

    /// <summary>Writes until not a byte more fits, and then frees so many bytes again.</summary>
    public void Fill(long leave = 0)
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }

        filler.SetLength(Math.Max(0, filler.Length - leave));
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Why a small disk can't be had here, or null where it can.</summary>
    public static string? Unmountable => Environment.IsPrivilegedProcess ? null : "A small disk of its own needs root to be mounted.";

    public void Dispose()
    {
        Run("umount", "-l", mountPoint);
        Directory.Delete(mountPoint);
    }

    private static void Mount(params string[] arguments) =>
        Assert.True(Run("mount", arguments) == 0, "A small disk of its own needs root to be mounted.");

    internal static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}

/// <summary>A test on a <see cref="SmallDisk"/>, which only root may mount: skipped for anybody else.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unmountable;
}

/// <inheritdoc cref="SmallDiskFactAttribute"/>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.Unmountable;
}

/// <summary>
/// A file that not even root may write, nor write on through a handle that it opened before: chattr +i, which needs
/// root and a file system that keeps the flag.
/// </summary>
public sealed class Immutable : IDisposable
{
    private readonly string file;

    public Immutable(string file)
    {
        this.file = file;
        Assert.True(SmallDisk.Run("chattr", "+i", file) == 0, "chattr failed on " + file);
    }

    /// <summary>Why files can't be made immutable here, or null where they can.</summary>
    public static string? Unsupported { get; } = Probe();

    public void Dispose() => SmallDisk.Run("chattr", "-i", file);

    private static string? Probe()
    {
        string probe = Path.GetTempFileName();
        try
        {
            return SmallDisk.Run("chattr", "+i", probe) == 0 && SmallDisk.Run("chattr", "-i", probe) == 0 ? null : "chattr +i needs root and a file system that keeps the flag.";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "There is no chattr here.";
        }
        finally
        {
            File.Delete(probe);
        }
    }
}

/// <summary>A test that makes files <see cref="Immutable"/>: skipped where they can't be.</summary>
public sealed class ImmutableFactAttribute : FactAttribute
{
    public ImmutableFactAttribute() => Skip = Immutable.Unsupported;
}

/// <inheritdoc cref="ImmutableFactAttribute"/>
public sealed class ImmutableTheoryAttribute : TheoryAttribute
{
    public ImmutableTheoryAttribute() => Skip = Immutable.Unsupported;
}
