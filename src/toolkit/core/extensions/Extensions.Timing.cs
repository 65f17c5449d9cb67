namespace VelmorEngine;

public static partial class Extensions
{
    public delegate void DInvokedFunction();

    /// <summary>
    /// Calls a method after some game time. It is looked up by its name, so it must be one of the component's own.
    /// </summary>
    public static void Invoke(this Component mb, DInvokedFunction method, float time) => mb.CallLater(method.Method.Name, time);

    /// <summary>Like <see cref="Invoke"/>, and then again and again until it is cancelled.</summary>
    public static void InvokeRepeating(this Component mb, DInvokedFunction method, float time, float repeatRate) =>
        mb.CallRepeating(method.Method.Name, time, repeatRate);

    public static void InvokeRepeating(this Component mb, DInvokedFunction method, float interval) =>
        mb.InvokeRepeating(method, interval, interval);

    public static void CancelInvoke(this Component mb, DInvokedFunction method) => mb.CancelCalls(method.Method.Name);

    /// <summary>Calls any callback after some real time, unless the component's object is deactivated first.</summary>
    public static void Invoke_TimeScaleIndependent(this Component mb, DInvokedFunction method, float time) =>
        mb.StartRoutine(_Invoke_TimeScaleIndependent(method, time));

    /// <summary>Calls any callback after some frames, unless the component's object is deactivated first.</summary>
    public static void Invoke_AfterFrames(this Component mb, DInvokedFunction method, int frames) =>
        mb.StartRoutine(_Invoke_AfterFrames(method, frames));

    public static IEnumerator<Wait> _Invoke_TimeScaleIndependent(DInvokedFunction method, float time) =>
        InvokeAfter(method, time, static () => Time.RealNow);

    public static IEnumerator<Wait> _Invoke_AfterFrames(DInvokedFunction method, int frames) =>
        InvokeAfter(method, frames, static () => Time.FrameCount);

    static IEnumerator<Wait> InvokeAfter(DInvokedFunction method, double span, Func<double> readClock)
    {
        double due = readClock() + span;
        while (readClock() < due) yield return Wait.NextFrame;
        method();
    }
}
