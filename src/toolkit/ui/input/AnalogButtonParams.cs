namespace VelmorEngine;

/// <summary>The seconds and the curves, over 0 to 1, with which an analog button goes down and comes up.</summary>
[SceneSet]
public class AnalogButtonParams
{
    public const string LOG_TAG = "[AnalogButtonParams] ";

    public float _pDownTime { get; set; }
    public Curve _pDownCurve { get; init; } = new();
    public float _pUpTime { get; set; }
    public Curve _pUpCurve { get; init; } = new();

    public void CopyFrom(AnalogButtonParams src)
    {
        (_pDownTime, _pDownCurve.Keys) = (src._pDownTime, src._pDownCurve.Keys);
        (_pUpTime, _pUpCurve.Keys) = (src._pUpTime, src._pUpCurve.Keys);
    }
}
