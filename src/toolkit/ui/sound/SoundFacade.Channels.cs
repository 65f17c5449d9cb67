/*
 * Keeps a linear volume and the mute wishes of each channel, and turns them into decibels on the
 * mixer. The public setters share one path: VolumeOf finds the record, the setter changes it, and
 * ApplyChannelVolume writes the result to the channel's mixer parameter. LoadData sends stored
 * values down that same path, while SaveData reads the records directly. The setters are static
 * and work on _pInstance, so that has to be set before LoadData runs.
 */
namespace VelmorEngine;

public partial class SoundFacade
{
    public const float VOLUME_DB_MIN = -80;
    public const float VOLUME_DB_MAX = 0;
    /// <summary>
    /// The linear and decibel limits match: 20 * log10(0.0001) is -80 and 20 * log10(1) is 0.
    /// </summary>
    public const float VOLUME_SCALAR_MIN = 0.0001f;
    public const float VOLUME_SCALAR_MAX = 1;

    public const string MIXER_PARAM_VOL_MUSIC1 = "Music1Volume";
    public const string MIXER_PARAM_VOL_MUSIC2 = "Music2Volume";
    public const string MIXER_PARAM_VOL_MUSIC_MASTER = "MusicMasterVolume";
    public const string MIXER_PARAM_VOL_SFX_MASTER = "SFXMaster";
    public const string MIXER_PARAM_VOL_SFX_GAME = "SFXGameVolume";
    public const string MIXER_PARAM_VOL_SFX_GUI = "SFXGUIVolume";
    public const string MIXER_PARAM_VOL_MASTER = "MasterVolume";

    const string PREFS_KEY_PREFIX_MUTE = "sfm_";
    const string PREFS_KEY_PREFIX_VOLUME = "sfv_";

    /// <summary>
    /// One record per channel from 0 up to, but not including, NUM_CHANNELS. That member has to
    /// stay last, and passing it as a channel fails at the lookup, as it has no record.
    /// </summary>
    readonly Dictionary<eVolumeChannels, MixerGroupVolume> _volumes = Enumerable.Range(0, (int)eVolumeChannels.NUM_CHANNELS)
        .ToDictionary(channel => (eVolumeChannels)channel, _ => new MixerGroupVolume());

    /// <summary>The volumes that a player can set. Their numbers are part of the stored keys.</summary>
    public enum eVolumeChannels { MASTER, MUSIC_MASTER, SFX_MASTER, SFX_GUI, SFX_GAME, NUM_CHANNELS }

    public static void SetVolumeLevel(eVolumeChannels channel, float volume)
    {
        // Clamp hands NaN back unchanged, so without this check it would reach both the mixer and
        // the stored settings.
        if (float.IsNaN(volume)) return;
        VolumeOf(channel)?._volume = Math.Clamp(volume, VOLUME_SCALAR_MIN, VOLUME_SCALAR_MAX);
        ApplyChannelVolume(channel);
    }

    /// <summary>The channel's linear volume, whether or not it is muted.</summary>
    public static float GetVolumeLevel(eVolumeChannels channel) => VolumeOf(channel)?._volume ?? 0;

    /// <summary>Adds or withdraws a requester's wish for silence, which is kept apart from the player's own.</summary>
    public static void RequestMuteChannel(eVolumeChannels channel, bool mute, object requester, int priority)
    {
        // The requester and priority go to the channel's BooleanStateRequests, so that several
        // requesters can be weighed against each other. The player's own mute is not touched.
        VolumeOf(channel)?.RequestMute(mute, requester, priority);
        ApplyChannelVolume(channel);
    }

    public static void UserMuteChannel(eVolumeChannels channel, bool mute)
    {
        VolumeOf(channel)?._userMute = mute;
        ApplyChannelVolume(channel);
    }

    /// <summary>
    /// Leaves requested mutes out, so a channel can be silent while this answers false.
    /// </summary>
    public static bool IsChannelMutedByUser(eVolumeChannels channel) => VolumeOf(channel)?._userMute ?? false;

    public static string GetMizerGroupNameFromChannelType(eVolumeChannels type) => type switch
    {
        eVolumeChannels.MASTER => MIXER_PARAM_VOL_MASTER,
        eVolumeChannels.MUSIC_MASTER => MIXER_PARAM_VOL_MUSIC_MASTER,
        eVolumeChannels.SFX_MASTER => MIXER_PARAM_VOL_SFX_MASTER,
        eVolumeChannels.SFX_GUI => MIXER_PARAM_VOL_SFX_GUI,
        eVolumeChannels.SFX_GAME => MIXER_PARAM_VOL_SFX_GAME,
        _ => "",
    };

    /// <summary>
    /// Half volume, 0.5, gives about -6 dB. Zero would give negative infinity, which is why
    /// SetVolumeLevel clamps to VOLUME_SCALAR_MIN first.
    /// </summary>
    public static float ConvertLinearScalarToLogarithmicValue(float scalar) => 20 * MathF.Log10(scalar);

    /// <summary>A channel's record; none without a facade or a mixer.</summary>
    static MixerGroupVolume? VolumeOf(eVolumeChannels channel) =>
        _pExists && _pInstance._mixerProject.Exists() ? _pInstance._volumes[channel] : null;

    /// <summary>
    /// Muting changes just what the mixer gets. The record keeps its volume, so lifting the mute
    /// brings the old level back.
    /// </summary>
    static void ApplyChannelVolume(eVolumeChannels channel)
    {
        if (VolumeOf(channel) is not { } level) return;
        float decibels = level._pMute ? VOLUME_DB_MIN : ConvertLinearScalarToLogarithmicValue(level._volume);
        _pInstance.SetDecibels(GetMizerGroupNameFromChannelType(channel), decibels);
    }

    /// <summary>
    /// The key ends in the enum's number: MUSIC_MASTER is stored under "sfm_1" and "sfv_1".
    /// Reordering the enum would hand stored levels to other channels.
    /// </summary>
    static string MuteKey(eVolumeChannels channel) => PREFS_KEY_PREFIX_MUTE + (int)channel;

    static string VolumeKey(eVolumeChannels channel) => PREFS_KEY_PREFIX_VOLUME + (int)channel;

    /// <summary>
    /// Without a mixer the answer is 0 dB, the top of the range.
    /// </summary>
    float GetDecibels(string parameter) => _mixerProject?.GetDecibels(parameter) ?? VOLUME_DB_MAX;

    void SetDecibels(string parameter, float decibels) => _mixerProject?.SetDecibels(parameter, decibels);

    void LoadData()
    {
        foreach (eVolumeChannels channel in _volumes.Keys)
        {
            // A key that was never stored leaves the record at its default, unmuted and at full
            // volume.
            string muteKey = MuteKey(channel), volumeKey = VolumeKey(channel);
            if (StoredSettings.HasKey(muteKey)) UserMuteChannel(channel, StoredSettings.GetInt(muteKey) > 0);
            if (StoredSettings.HasKey(volumeKey)) SetVolumeLevel(channel, StoredSettings.GetFloat(volumeKey, VOLUME_SCALAR_MAX));
        }
    }

    void SaveData()
    {
        foreach ((eVolumeChannels channel, MixerGroupVolume level) in _volumes)
        {
            StoredSettings.SetFloat(VolumeKey(channel), level._volume);
            // Requested mutes are left out, because their requesters do not outlive the session.
            StoredSettings.SetInt(MuteKey(channel), level._userMute ? 1 : 0);
        }
    }

    sealed class MixerGroupVolume
    {
        public bool _userMute;
        public float _volume = VOLUME_SCALAR_MAX;

        readonly BooleanStateRequests _muteRequests;
        bool _requestedMute;

        /// <summary>
        /// The request object keeps no link to this record but these two callbacks, through which
        /// it writes and reads _requestedMute.
        /// </summary>
        public MixerGroupVolume() => _muteRequests = new BooleanStateRequests(
            mute => _requestedMute = mute, () => _requestedMute, false, BooleanStateRequests.ERequestField.SOURCE);

        /// <summary>
        /// Either wish is enough for silence, so lifting one leaves the channel muted while the
        /// other stands.
        /// </summary>
        public bool _pMute => _requestedMute || _userMute;

        public void RequestMute(bool wantMute, object requester, int priority) =>
            _muteRequests.RequestState(wantMute, requester, priority, true);
    }
}
