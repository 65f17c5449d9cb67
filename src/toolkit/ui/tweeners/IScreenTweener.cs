namespace VelmorEngine;

/// <summary>A component on or below a screen that animates it in and out.</summary>
public interface IScreenTweener
{
    /// <summary>Whether the screen starts this tweener when it shows.</summary>
    bool _pIsAutoTweenIn { get; }

    /// <summary>Whether the screen starts this tweener when it exits.</summary>
    bool _pIsAutoTweenOut { get; }

    /// <summary>Whether the next screen waits for this exit animation.</summary>
    bool _pIsAutoTweenOutBlocking { get; }

    bool _pIsTweeningIn { get; }

    bool _pIsTweeningOut { get; }

    void BeginAutoTweenIn();

    void BeginAutoTweenOut();

    void ForceEndTween();
}
