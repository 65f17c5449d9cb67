namespace VelmorEngine;

/// <summary>Anything that a <see cref="WebRequestQueue"/> can run.</summary>
public interface IWebRequest
{
    /// <summary>Raised once when the request has ended, whatever the outcome.</summary>
    event Action _pOnResult;

    void Send();
}
