namespace Kiln;

/// <summary>
/// Finds who touches whom after each physics step, and reports the exits first, then the entries and stays. Two that have
/// not changed since the last step touch as they did then, so a crowd that stands costs little.
/// </summary>
sealed class ContactTracker(LayerMatrix layers)
{
    /// <summary>Solid things never quite overlap, so they touch across a small gap.</summary>
    const float SolidReach = 1.5f * CharacterController.Skin;

    readonly List<Collider>[] _byLayer = [.. Enumerable.Range(0, LayerMatrix.Count).Select(_ => new List<Collider>())];
    readonly HashSet<Contact> _open = [];
    List<Contact> _current = [], _previous = [];
    int _layersVersion;
    bool _haveLayersChanged;

    public void Step(List<Collider> colliders)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _haveLayersChanged = _layersVersion != layers.Version;
        _layersVersion = layers.Version;
        foreach (Contact contact in _previous)
        {
            bool touches = contact.IsSettled || Touch(contact.First, contact.Second);
            if (contact.IsLive && layers.Meet(contact.First, contact.Second) && touches) _current.Add(contact);
            else if (_open.Remove(contact))
                contact.Report(Call.OnContactExit);
        }

        FindNew(colliders);
        foreach (Contact contact in _current)
        {
            if (contact.IsLive) contact.Report(_open.Add(contact) ? Call.OnContactEnter : Call.OnContactStay);
        }
    }

    /// <summary>
    /// Scenery looks for other scenery only once it has moved, so that what stands where it was put touches nothing of its
    /// kind.
    /// </summary>
    static bool Reaches(Collider seeker, Collider other) => seeker.HasMoved || !seeker.IsScenery || !other.IsScenery;

    /// <summary>
    /// Whether a collider looks for what it may have come to touch: it has changed, or the layers that meet have.
    /// </summary>
    bool Seeks(Collider collider) => collider.HasChanged || (!collider.IsScenery && _haveLayersChanged);

    static bool Touch(Collider a, Collider b)
    {
        bool areSolid = !a.IsTrigger && !b.IsTrigger;
        float reach = areSolid ? SolidReach : 0;
        if (!a.VolumeBounds.Expanded(reach).Overlaps(b.VolumeBounds)) return false;

        bool canMeet = a.Carrier != b.Carrier || (a.Carrier is null && !areSolid);
        return canMeet && a.Volume.IsWithin(reach, b.Volume);
    }

    void FindNew(List<Collider> colliders)
    {
        foreach (Collider collider in colliders)
        {
            int layer = collider.SceneObject.Layer;
            if (collider.ContactLayer != layer) (collider.ContactLayer, collider.HasChanged) = (layer, true);
            _byLayer[layer].Add(collider);
        }

        foreach (Collider seeker in colliders)
        {
            for (int mask = Seeks(seeker) ? layers.MaskOf(seeker.SceneObject.Layer) : 0; mask != 0; mask &= mask - 1)
                FindNew(seeker, _byLayer[BitOperations.TrailingZeroCount(mask)]);
        }

        foreach (Collider collider in colliders) collider.HasMoved = collider.HasChanged = false;
        foreach (List<Collider> layer in _byLayer) layer.Clear();
    }

    void FindNew(Collider seeker, List<Collider> others)
    {
        foreach (Collider other in others)
        {
            bool comesFirst = other.Serial <= seeker.Serial;
            if (!Reaches(seeker, other) || (comesFirst && Seeks(other) && Reaches(other, seeker))) continue;
            if (other.SceneObject == seeker.SceneObject) continue;

            Contact contact = comesFirst ? new Contact(other, seeker) : new Contact(seeker, other);
            if (Touch(contact.First, contact.Second) && !_open.Contains(contact)) _current.Add(contact);
        }
    }

    readonly record struct Contact(Collider First, Collider Second)
    {
        public bool IsLive => First.IsRunning && Second.IsRunning;

        /// <summary>Whether neither side has changed since the contact was last found.</summary>
        public bool IsSettled => !First.HasChanged && !Second.HasChanged;

        /// <summary>
        /// Tells both sides. After an exit the other collider may be destroyed; its tag and components can still be read.
        /// </summary>
        public void Report(Call call)
        {
            Tell(First, call, Second);
            Tell(Second, call, First);
        }

        static void Tell(Collider own, Call call, Collider other)
        {
            own.SceneObject.ReportContact(call, other);
            if (own.Carrier is { } carrier && carrier.SceneObject != own.SceneObject)
                carrier.SceneObject.ReportContact(call, other);
        }
    }
}
