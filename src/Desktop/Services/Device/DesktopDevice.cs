/*
 * Builds the device description from the runtime's own facts and a random id, which a file carries
 * from run to run.
 */
using System.Runtime.InteropServices;

namespace Radudi.Desktop;

/// <summary>Describes this computer, without telling anything that identifies it or its user.</summary>
public static class DesktopDevice
{
    private const int BytesPerMegabyte = 1024 * 1024;

    public static string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>
    /// Text that is no GUID makes Read set the file aside and answer null, so a new id follows.
    /// </summary>
    public static DeviceInfo Describe(KeptFile idFile, string country, Uri? launchLink) => new()
    {
        Id = idFile.Read(text => Guid.Parse(text).ToString("N")) ?? NewId(idFile),
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        OperatingSystem = SystemName.Describe(),
        OSVersion = Environment.OSVersion.Version.ToString(2),
        Country = country.ToLowerInvariant(),
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        AppVersion = AppVersion,
        LaunchLink = launchLink,
    };

    /// <summary>
    /// The id is returned even when it can't be stored, and then lasts for this run only.
    /// </summary>
    private static string NewId(KeptFile idFile)
    {
        var id = Guid.NewGuid().ToString("N");
        idFile.TryWrite(id);
        return id;
    }
}
