namespace VelmorEngine;

/// <summary>In which of the engine's calls a component does its work.</summary>
public enum EUpdateType { UPDATE, FIXED_UPDATE, LATE_UPDATE, MANUAL }
