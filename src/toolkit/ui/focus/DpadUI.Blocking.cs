/*
 * Decides which elements may take the focus. RefreshBlockingDepth folds the active screens into
 * one cached pair, the depth of the front-most blocking screen and an optional element depth
 * within it, and IsElementTargetable tests elements against that pair. The cache must be refreshed
 * whenever the active screens or their depths change.
 */
namespace VelmorEngine;

// A depth of null blocks nothing: every ordering comparison with it is false.
public partial class DpadUI
{
    int? _blockingScreenDepth;
    int? _blockingElementDepth;

    void RefreshBlockingDepth()
    {
        (_blockingScreenDepth, _blockingElementDepth) = (null, null);
        foreach (IScreen? screen in _activeScreens)
        {
            if (screen is null) Log.Error(_pLogTag + "Expected screen to have IScreen");
            else AddBlockingOf(screen);
        }
    }

    void AddBlockingOf(IScreen screen)
    {
        if (screen._pDepth < _blockingScreenDepth) return;

        bool isLevel = screen._pDepth == _blockingScreenDepth;
        if (screen._pIsBlocking)
        {
            // At equal screen depth the stricter limit wins: element depths 3 and 5 leave 5 in
            // either order, and a screen that blocks only those behind it does not loosen that.
            if (!isLevel) (_blockingScreenDepth, _blockingElementDepth) = (screen._pDepth, null);
        }
        else if (screen.GetBlockingElementDepth(out int elementDepth) && !(isLevel && elementDepth <= _blockingElementDepth))
        {
            (_blockingScreenDepth, _blockingElementDepth) = (screen._pDepth, elementDepth);
        }
    }

    bool IsElementTargetable(IElement elem)
    {
        if (!elem._pIsVisible || IsBlocked(elem)) return false;

        Rect rect = elem._pRect;
        return ((rect.XMax >= 0 && rect.X <= Display.Width) || elem._pScreen is { _pIsScrollingHorizontal: true })
            && ((rect.YMax >= 0 && rect.Y <= Display.Height) || elem._pScreen is { _pIsScrollingVertical: true });
    }

    bool IsBlocked(IElement elem) => elem._pScreen?._pDepth is int depth
        && (depth < _blockingScreenDepth || (depth == _blockingScreenDepth && elem._pDepth < _blockingElementDepth));
}
