namespace VelmorEngine;

/// <summary>The vibration presets of <see cref="HapticManager"/>.</summary>
public enum eHapticType { SELECTION, SUCCESS, WARNING, FAILURE, LIGHT_IMPACT, MEDIUM_IMPACT, HEAVY_IMPACT }
