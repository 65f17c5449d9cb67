namespace VelmorEngine;

/// <summary>When something sets itself up: at creation, on its first frame, by an explicit call or as a start-up job.</summary>
public enum EInitializeType { AWAKE, START, MANUAL, INIT_FACADE }
