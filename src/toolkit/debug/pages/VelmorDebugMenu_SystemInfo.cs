/*
 * Sets facts about the device and its graphics in two columns, and adds buttons for two further
 * pages. The constructor hands over functions rather than finished texts, so a refresh reads the
 * values again. Both columns are put together by Lines. The quality page has a button for each
 * level that switches to it, while the score page creates a DeviceAnalyser when its text is first
 * read and keeps the result in analyser.
 */
namespace VelmorEngine;

/// <summary>The page that describes the device, with the quality levels and the device's score below it.</summary>
public class VelmorDebugMenu_SystemInfo : VelmorDebugMenu_TwoInfoColumns
{
    DeviceAnalyser? analyser;

    public VelmorDebugMenu_SystemInfo(string menuName) : base(menuName)
    {
        AddInfoTextFunction(GetLeftDebugText, GetRightDebugText, addTextRefreshButton: false);

        var quality = new VelmorDebugMenu("QUALITY");
        quality.AddInfoTextFunction(GetQualityOutput, addTextRefreshButton: true);
        // Each turn of the loop has its own index, so each button keeps the level it was made for.
        foreach ((int index, QualityLevel level) in Quality.Levels.Index())
            quality.AddButton(level.Name, () => Quality.Level = index);
        AddButton(quality);

        var scores = new VelmorDebugMenu("DEVICE ANALYSER");
        scores.AddInfoTextFunction(GetDeviceAnalyserOutput, addTextRefreshButton: true);
        AddButton(scores);
    }

    /// <summary>
    /// Asked for at each use, so the texts describe the device that is current when they are read.
    /// </summary>
    static GraphicsDevice _pGraphics => GraphicsDevice.Current;

    static string GetLeftDebugText() => Lines(
        ("DeviceModel", Device.Model),
        ("DeviceName", Device.Name),
        ("DeviceType", Device.Type),
        ("MaxTextureSize", _pGraphics.MaxTextureSize),
        ("NpotSupport", _pGraphics.NpotSupport),
        ("OperatingSystem", Device.System),
        ("ProcessorCount", Device.ProcessorCount),
        ("ProcessorType", Device.ProcessorName),
        ("SystemMemorySize", Device.MemoryInMegabytes),
        ("SupportedRenderTargetCount", _pGraphics.RenderTargetCount),
        ("Supports3DTextures", _pGraphics.Has3DTextures),
        ("SupportsAccelerometer", Device.Has(Sensor.Accelerometer)),
        ("SupportsComputeShaders", _pGraphics.HasComputeShaders),
        ("SupportsGyroscope", Device.Has(Sensor.Gyroscope)));

    /// <summary>
    /// Rendering to a cube map is reported only when render textures and cube maps are both
    /// present.
    /// </summary>
    static string GetRightDebugText() => Lines(
        ("SupportsImageEffects", _pGraphics.HasRenderTextures),
        ("SupportsLocationService", Device.Has(Sensor.Location)),
        ("SupportsRenderTextures", _pGraphics.HasRenderTextures),
        ("SupportsRenderToCubemap", _pGraphics is { HasRenderTextures: true, HasCubeMaps: true }),
        ("SupportsShadows", _pGraphics.HasRenderTextures),
        ("SupportsSparseTextures", _pGraphics.HasSparseTextures),
        ("SupportsVibration", Device.CanVibrate),
        ("GraphicsDeviceID", _pGraphics.Id),
        ("GraphicsDeviceName", _pGraphics.Name),
        ("GraphicsDeviceType", _pGraphics.Api),
        ("GraphicsDeviceVendor", _pGraphics.Vendor),
        ("GraphicsDeviceVendorID", _pGraphics.VendorId),
        ("GraphicsDeviceVersion", _pGraphics.Version),
        ("GraphicsMemorySize", _pGraphics.MemoryInMegabytes),
        ("GraphicsMultiThreaded", _pGraphics.IsMultiThreaded),
        ("GraphicsShaderLevel", _pGraphics.ShaderLevel));

    /// <summary>
    /// Each fact ends its own line, the last one included: ("ProcessorCount", 8) gives
    /// "ProcessorCount: 8" and a line break.
    /// </summary>
    static string Lines(params (string Key, object Value)[] facts) =>
        string.Concat(facts.Select(fact => $"{fact.Key}: {fact.Value}{NEW_LINE}"));

    static string GetQualityOutput() => $"Level:{TAB}{Quality.Current.Name}";

    /// <summary>
    /// The scores are calculated once, so a refresh shows the same figures again. The casts cut off
    /// fractions instead of rounding: outside iOS, 6 processors score 750, 2500 MB of memory 750
    /// and 512 MB of graphics memory 500, whose mean of 666.67 is shown as 666.
    /// </summary>
    string GetDeviceAnalyserOutput()
    {
        if (analyser is null)
        {
            analyser = new DeviceAnalyser();
            analyser.CalculateScores();
        }

        return string.Join(
            NEW_LINE,
            $"OVERALL SCORE: {(int)analyser._pOverallScore}",
            $"Processor Score: {(int)analyser._pProcessorScore}",
            $"RAM Score: {(int)analyser._pRAMScore}",
            $"Graphics RAM Score: {(int)analyser._pGraphicsRAMScore}");
    }
}
