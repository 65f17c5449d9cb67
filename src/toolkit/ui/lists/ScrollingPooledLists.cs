namespace VelmorEngine;

/// <summary>A pooled list that runs from the top down.</summary>
public class VerticalScrollingPooledList : ScrollingPooledListBase
{
    public new const string LOG_TAG = "[VerticalScrollingPooledList] ";

    protected override RectAxis _pScrollAxis => RectAxis.Vertical;
}

/// <summary>A pooled list that runs from left to right.</summary>
public class HorizontalScrollingPooledList : ScrollingPooledListBase
{
    public new const string LOG_TAG = "[HorizontalScrollingPooledList] ";

    protected override RectAxis _pScrollAxis => RectAxis.Horizontal;
}
