using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>The kind of machine that the program runs on.</summary>
public enum DeviceType { Desktop, Handheld }

/// <summary>A sensor that a device may have.</summary>
public enum Sensor { Accelerometer, Gyroscope, Location }

/// <summary>A phone's sensors. A host whose device has none provides none.</summary>
public interface ISensors
{
    /// <summary>The direction of gravity in the device's own axes; null while the gyroscope is off.</summary>
    Vector3? Gravity { get; }

    bool Has(Sensor sensor);
}

/// <summary>What the operating system tells of the machine.</summary>
public static class Device
{
    const int Megabyte = 1 << 20;

    public static string Model => FirstLine("/sys/class/dmi/id/product_name") ?? $"{RuntimeInformation.OSArchitecture} computer";

    public static string Name => Environment.MachineName;

    public static DeviceType Type =>
        OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? DeviceType.Handheld : DeviceType.Desktop;

    public static string System => RuntimeInformation.OSDescription;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string ProcessorName => FirstLine("/proc/cpuinfo", "model name")?.Split(':', 2)[^1].Trim()
        ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
        ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>The machine's memory, or the share of it to which the program is held.</summary>
    public static int MemoryInMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public static bool CanVibrate => Engine.Provided<IVibrator>() is not null;

    /// <inheritdoc cref="ISensors.Gravity"/>
    public static Vector3? Gravity => Engine.Provided<ISensors>()?.Gravity;

    public static bool Has(Sensor sensor) => Engine.Provided<ISensors>()?.Has(sensor) ?? false;

    static string? FirstLine(string path, string start = "")
    {
        try
        {
            return File.ReadLines(path).FirstOrDefault(line => line != "" && line.StartsWith(start, StringComparison.Ordinal));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
