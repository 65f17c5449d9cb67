/*
 * Builds a tree of timed sections under a root and turns it into indented text. Reset comes first,
 * as it empties the pool and opens the root; BeginSection and EndSection then move _currSection
 * down and up the tree, and the counters go to whichever section is current. FinalizeFrame closes
 * the root, after which Dump or RenderGui can show its full time. The next Reset gives the
 * sections back to the pool, so a Section should not be held beyond it.
 */
using System.Text;

namespace VelmorEngine;

/// <summary>
/// Times a frame as a tree of named sections. A split is one of the parts that follow each other inside a section.
/// </summary>
public partial class DebugProfiler(int maxSections)
{
    const string LOG_TAG = "[DebugProfiler] ";
    const string INDENT = "  ";

    static readonly Color BOX_COLOUR = Color.Black with { A = 0.5f };

    readonly ObjectPool<Section> _sectionPool = new(maxSections, () => new Section());
    readonly StringBuilder _outputString = new();
    Section? _rootSection;
    Section? _currSection;

    /// <summary>Whether a section that ran several times shows their sum, or else the last.</summary>
    public bool IsShowAccumulated { get; set; } = true;

    /// <summary>
    /// Built at first use and then kept, so the font size follows the display height of that
    /// moment.
    /// </summary>
    static GuiStyle _defaultGuiStyle => field ??= new GuiStyle
    {
        Font = Font.Monospaced, FontSize = (int)MathHelper.Lerp(0f, 0, 1000, 20, Display.Height), ReadsTags = false,
        Background = new BoxStyle(Color.White), Padding = new Padding(4), OutlineColor = Color.Black,
    };

    public void Reset()
    {
        _sectionPool.FreeAll();
        _rootSection = _currSection = null;
        BeginSection("root");
    }

    /// <summary>
    /// BeginSection("physics", "broad") opens two levels, with the split "broad" inside "physics",
    /// and SplitSection("narrow") then ends "broad" and starts "narrow" beside it. One EndSection
    /// closes both "narrow" and "physics".
    /// </summary>
    public void BeginSection(string label, string? firstSplitLabel = null)
    {
        _BeginSection(label, isSplit: false);
        if (!string.IsNullOrEmpty(firstSplitLabel)) _BeginSection(firstSplitLabel, isSplit: true);
    }

    public void SplitSection(string splitLabel)
    {
        // Only a section that was begun with a first split can be split further; elsewhere the
        // call does nothing.
        if (_currSection is not { _isSplit: true }) return;
        _EndSection(isDumpToConsole: false);
        _BeginSection(splitLabel, isSplit: true);
    }

    public void EndSection(bool isDumpToConsole = false)
    {
        // An open split is the current section, so it must end before the section around it can.
        if (_currSection is { _isSplit: true }) _EndSection(isDumpToConsole: false);
        _EndSection(isDumpToConsole);
    }

    public void FinalizeFrame()
    {
        // Ending the root leaves no current section, so a second call before the next Reset does
        // nothing.
        if (_currSection is null) return;
        if (_currSection == _rootSection) EndSection();
        else Log.Warning(LOG_TAG + "Finalize error");
    }

    public void SetInt(string data, int value) => _currSection?.SetInt(data, value);

    public void Increment(string data) => _currSection?.Increment(data);

    public string Dump()
    {
        _outputString.Clear();
        if (_rootSection is not null) _DumpSection(_rootSection, 0, _DumpTextToOutputString);
        return _outputString.ToString();
    }

    public void RenderGui(Rect rect, GuiStyle? style = null)
    {
        Color formerColour = Gui.BackgroundColor;
        // The colour belongs to the whole Gui, so it is put back for whatever is drawn next.
        Gui.BackgroundColor = BOX_COLOUR;
        Gui.Box(rect, Dump(), style ?? _defaultGuiStyle);
        Gui.BackgroundColor = formerColour;
    }

    /// <summary>
    /// Looks among the direct children only, so one label may stand for separate sections under
    /// different parents.
    /// </summary>
    Section? _FindSection(string label)
    {
        Section? child = _currSection?._firstChild;
        while (child is not null && child._label != label) child = child._nextSibling;
        return child;
    }

    Section? _NewSection(string label, bool isSplit)
    {
        Section? section = _sectionPool.Allocate();
        section?.Init(label, isSplit, _currSection);
        // The first section after a Reset becomes the root; later ones leave it alone.
        _rootSection ??= section;
        return section;
    }

    void _BeginSection(string label, bool isSplit)
    {
        // A label that is already among the children is run again rather than added, which is how
        // a section in a loop gathers its total.
        if ((_FindSection(label) ?? _NewSection(label, isSplit)) is not { } section) return;
        section.OnBegin();
        _currSection = section;
    }

    void _EndSection(bool isDumpToConsole)
    {
        if (_currSection is not { } section) return;
        section.OnEnd();
        // Written after OnEnd, so that the time includes the run that has just finished.
        if (isDumpToConsole) _DumpSection(section, 0, Log.Info);
        _currSection = section._parent;
    }

    /// <summary>
    /// Writes a section, its counters one step further in, and then its children in the order they
    /// were first begun. At depth 1 a time of 0.0025 seconds gives two spaces, the label and
    /// 2.50ms, and its counters have four spaces.
    /// </summary>
    void _DumpSection(Section section, int depth, Action<string> fnDumpText)
    {
        string indent = new(' ', INDENT.Length * depth);
        double seconds = IsShowAccumulated ? section._durationAcc : section._duration;
        fnDumpText($"{indent}{section._label}:{seconds * TimeSpan.MillisecondsPerSecond:F2}ms");
        foreach ((string key, int value) in section._intData) fnDumpText($"{indent}{INDENT}{key}:{value}");
        for (Section? child = section._firstChild; child is not null; child = child._nextSibling)
            _DumpSection(child, depth + 1, fnDumpText);
    }

    void _DumpTextToOutputString(string text) => _outputString.Append(text).Append('\n');
}
