/*
 * Holds one node of the profiler's tree, linked to its parent, its first child and its next
 * sibling. Init prepares a node and hangs it under its parent; after that each run is a pair of
 * OnBegin and OnEnd, and counters are set in between.
 */
namespace VelmorEngine;

public partial class DebugProfiler
{
    /// <summary>One timed section with its counters. Its times are seconds of real time.</summary>
    public sealed class Section
    {
        public readonly OrderedDictionary<string, int> _intData = [];
        public string _label = "";
        public bool _isSplit;
        public double _startTime, _duration, _durationAcc;
        public int _numIters;
        public Section? _parent, _firstChild, _nextSibling;

        /// <summary>
        /// Built from the root downwards, as in "root/physics/broad".
        /// </summary>
        public string _fullLabel => _parent is null ? _label : $"{_parent._fullLabel}/{_label}";

        /// <summary>Links a section as the last child.</summary>
        public Section _nextChild
        {
            set
            {
                // The reference moves from link to link until it finds an empty one, so the
                // assignment fills _firstChild for the first child and the last sibling's
                // _nextSibling after that.
                ref Section? link = ref _firstChild;
                while (link is not null) link = ref link._nextSibling;
                link = value;
            }
        }

        /// <summary>
        /// Sections are reused from a pool, so old links and totals must go, or an earlier tree
        /// would show up in the new one.
        /// </summary>
        public void Init(string label, bool isSplit, Section? parent)
        {
            (_label, _isSplit, _parent, _firstChild, _nextSibling) = (label, isSplit, parent, null, null);
            (_startTime, _duration, _durationAcc, _numIters) = (0, 0, 0, 0);
            _intData.Clear();
            parent?.AddChild(this);
        }

        public void AddChild(Section newChild) => _nextChild = newChild;

        /// <summary>
        /// _durationAcc stays: runs of 2 ms and 3 ms leave 5 ms there and 3 ms in _duration, but
        /// only the second run's counters.
        /// </summary>
        public void OnBegin()
        {
            (_startTime, _duration) = (Time.RealNow, 0);
            _intData.Clear();
        }

        public void OnEnd()
        {
            _duration = Time.RealNow - _startTime;
            _durationAcc += _duration;
            _numIters++;
        }

        public void SetInt(string data, int value) => _intData[data] = value;

        public void Increment(string data) => _intData[data] = _intData.GetValueOrDefault(data) + 1;
    }
}
