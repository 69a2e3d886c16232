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

    /// <summary>Writes until not a byte more fits.</summary>
    public void Fill()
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
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Why a small disk can't be had here, or null where it can.</summary>
    public static string? Unmountable => Environment.IsPrivilegedProcess ? null : "A small disk of its own needs root to be mounted.";

    /// <summary>Not even root may open an immutable file for writing.</summary>
    public static void MakeImmutable(string file, bool immutable) =>
        Assert.True(Run("chattr", immutable ? "+i" : "-i", file) == 0, "chattr failed on " + file);

    public void Dispose()
    {
        Run("umount", "-l", mountPoint);
        Directory.Delete(mountPoint);
    }

    private static void Mount(params string[] arguments) =>
        Assert.True(Run("mount", arguments) == 0, "A small disk of its own needs root to be mounted.");

    private static int Run(string program, params string[] arguments)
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
