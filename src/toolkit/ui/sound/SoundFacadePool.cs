using System.Text;

namespace VelmorEngine;

/// <summary>A fixed number of sound emitters. When all are busy, an important sound takes over a lesser one.</summary>
public partial class SoundFacadePool
{
    // Both lists have room for every emitter from the start, so handing out and back allocates nothing.
    readonly List<SoundFacadePooledElement> _unusedElements;
    readonly List<SoundFacadePooledElement> _usedElements;
    readonly StringBuilder _dummySB = new();

    public SoundFacadePool(int size, string nameIdentifier)
    {
        _unusedElements = new(size);
        _usedElements = new(size);
        for (int i = 0; i < size; i++)
        {
            SceneObject emitter = SceneObject.Create($"{nameIdentifier}SFXPool{i}", SoundFacade._pInstance.Transform);
            var element = emitter.Add<SoundFacadePooledElement>();
            element._pAudioSource = emitter.Add<AudioSource>();
            _unusedElements.Add(element);
        }
    }

    /// <summary>A free emitter; else the earliest of the lowest priority, if that is below the given one; else none.</summary>
    public SoundFacadePooledElement? GetFreeElement(int priority)
    {
        if (_unusedElements is [.., var free])
        {
            _unusedElements.RemoveAt(_unusedElements.Count - 1);
            _usedElements.Add(free);
            return free;
        }

        SoundFacadePooledElement? candidate = null;
        foreach (SoundFacadePooledElement element in _usedElements)
        {
            if (element._pPriority < (candidate?._pPriority ?? priority)) candidate = element;
        }

        candidate?.OnHijack();
        return candidate;
    }

    public void ReturnToPool(SoundFacadePooledElement elem)
    {
        if (_usedElements.Remove(elem)) _unusedElements.Add(elem);
    }

    public void UpdateUsedElements()
    {
        for (int i = 0, left = _usedElements.Count; left > 0 && i < _usedElements.Count; left--)
        {
            SoundFacadePooledElement element = _usedElements[i];
            element.UpdateElement();

            // An emitter that was handed back has left its place to the next.
            if (i < _usedElements.Count && _usedElements[i] == element) i++;
        }
    }

    public void LateUpdateUsedElements()
    {
        foreach (SoundFacadePooledElement element in _usedElements) element.LateUpdateElement();
    }

    public string ReportPools()
    {
        _dummySB.Clear();
        Report("Unused Elements\n", _unusedElements);
        Report("\n\nUsed Elements\n", _usedElements);
        return _dummySB.ToString();
    }

    void Report(string heading, List<SoundFacadePooledElement> elements)
    {
        _dummySB.Append(heading);
        foreach (SoundFacadePooledElement element in elements) _dummySB.Append(element.Name).Append('\n');
    }
}
