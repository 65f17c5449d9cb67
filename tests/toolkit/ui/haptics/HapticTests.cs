namespace VelmorEngine.Tests;

public class HapticTests
{
    [Theory]
    [InlineData("API-26 (a)", eHapticType.HEAVY_IMPACT, "80 at 255")]
    [InlineData("API-29 (a)", eHapticType.SELECTION, "20 at 40")]
    [InlineData("API-25 (a)", eHapticType.HEAVY_IMPACT, "80")]
    [InlineData("API-26 (a)", eHapticType.WARNING, "0 80 20 40 at 0 255 0 120, -1")]
    [InlineData("API-25 (a)", eHapticType.FAILURE, "0 40 20 40 20 80 20 20, -1")]
    [InlineData("API-26 (a)", (eHapticType)7, "")]
    [InlineData("unknown", eHapticType.HEAVY_IMPACT, "")]
    public void A_preset_plays_as_well_as_the_system_can(string system, eHapticType type, string expected) => Fresh.Run(host =>
    {
        var phone = new Phone(system);
        host.Engine.Provide<IVibrator>(phone);
        HapticManager.DoHaptic(type);
        Assert.Equal(expected, string.Concat(phone.Calls));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void The_stored_switch_stops_every_vibration() => Fresh.Run(host =>
    {
        var phone = new Phone("API-29 (a)");
        host.Engine.Provide<IVibrator>(phone);
        for (int stored = 0; stored <= 1; stored++)
        {
            HapticManager.ToggleVibrate();
            Assert.Equal(stored, StoredSettings.GetInt("vibrate", -1));
            HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
            HapticManager.DoVibrate();
        }

        Assert.Equal(["40 at 120", "default"], phone.Calls);
    });

    [Fact]
    public void The_sleep_time_out_reaches_the_device() => Fresh.Run(host =>
    {
        var phone = new Phone("");
        host.Engine.Provide<IScreenSleep>(phone);
        SceneObject.Create("Sleep")
            .Add(new SetScreenSleepTimeout { _sleepTimeout = SetScreenSleepTimeout.ESleepTimeout.NEVER_SLEEP });
        Assert.Equal(-1, phone.Timeout);
    });

    sealed record Phone(string OperatingSystem) : IVibrator, IScreenSleep
    {
        public List<string> Calls { get; } = [];

        public int Timeout { get; set; }

        public void VibrateDefault() => Calls.Add("default");

        public void Vibrate(long length) => Calls.Add($"{length}");

        public void Vibrate(long[] timings, int repeat) => Calls.Add($"{string.Join(' ', timings)}, {repeat}");

        public void PlayOneShot(long length, int strength) => Calls.Add($"{length} at {strength}");

        public void PlayWaveform(long[] timings, int[]? strengths, int repeat) =>
            Calls.Add($"{string.Join(' ', timings)} at {string.Join(' ', strengths ?? [])}, {repeat}");

        public void Cancel() => Calls.Add("cancel");
    }
}
