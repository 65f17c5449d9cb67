namespace VelmorEngine;

public partial class DpadUI
{
    public delegate void DOnFocusElementChanged(IElement? oldFocusElement, IElement? newFocusElement);

    /// <summary>A screen whose elements can take the focus.</summary>
    public interface IScreen
    {
        int _pElementCount { get; }

        IElement? _pInitialFocusElement { get; }

        /// <summary>Higher is in front.</summary>
        int _pDepth { get; }

        /// <summary>Whether it keeps the focus from every screen behind it.</summary>
        bool _pIsBlocking { get; }

        /// <summary>Whether elements beyond the left and right edges of the display can be reached.</summary>
        bool _pIsScrollingHorizontal { get; }

        bool _pIsScrollingVertical { get; }

        IElement? GetElement(int i);

        /// <summary>
        /// Whether it blocks the elements below some depth on screens of its own depth, and the screens behind.
        /// </summary>
        bool GetBlockingElementDepth(out int blockingElementDepth);

        void OnElementGainedFocus(IElement element);

        void OnElementLostFocus(IElement element);
    }

    /// <summary>Something that can hold the focus.</summary>
    public interface IElement
    {
        IScreen? _pScreen { get; }

        /// <summary>In screen pixels, from the lower left.</summary>
        Rect _pRect { get; }

        /// <summary>The depth within its screen.</summary>
        int _pDepth { get; }

        bool _pIsVisible { get; }

        void RefreshRect();

        void OnGainedFocus();

        void OnLostFocus();
    }
}
