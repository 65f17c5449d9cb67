namespace VelmorEngine;

/// <summary>How far a start-up participant has come.</summary>
public enum InitialisationState { WAITING_TO_START, INITIALISING, FINISHED }
