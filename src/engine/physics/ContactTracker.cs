namespace Kiln;

/// <summary>Finds who touches whom after each physics step, and reports the exits first, then the entries and stays.</summary>
sealed class ContactTracker(LayerMatrix layers)
{
    /// <summary>Solid things never quite overlap, so they touch across a small gap.</summary>
    const float SolidReach = 1.5f * CharacterController.Skin;

    readonly List<Collider>[] _byLayer = [.. Enumerable.Range(0, LayerMatrix.Count).Select(_ => new List<Collider>())];
    readonly HashSet<Contact> _open = [];
    List<Contact> _current = [], _previous = [];

    public void Step(List<Collider> colliders)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        foreach (Contact contact in _previous)
        {
            if (contact.IsLive && layers.Meet(contact.First, contact.Second) && Touch(contact.First, contact.Second))
                _current.Add(contact);
            else if (_open.Remove(contact))
                contact.Report(Call.OnContactExit);
        }

        FindNew(colliders);
        foreach (Contact contact in _current)
        {
            if (contact.IsLive) contact.Report(_open.Add(contact) ? Call.OnContactEnter : Call.OnContactStay);
        }
    }

    static bool Seeks(Collider collider) => !collider.IsScenery || collider.HasMoved;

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
        foreach (Collider collider in colliders) _byLayer[collider.SceneObject.Layer].Add(collider);
        foreach (Collider seeker in colliders)
        {
            for (int mask = Seeks(seeker) ? layers.MaskOf(seeker.SceneObject.Layer) : 0; mask != 0; mask &= mask - 1)
                FindNew(seeker, _byLayer[BitOperations.TrailingZeroCount(mask)]);
        }

        foreach (Collider collider in colliders) collider.HasMoved = false;
        foreach (List<Collider> layer in _byLayer) layer.Clear();
    }

    void FindNew(Collider seeker, List<Collider> others)
    {
        foreach (Collider other in others)
        {
            bool comesFirst = other.Serial <= seeker.Serial;
            if ((comesFirst && Seeks(other)) || other.SceneObject == seeker.SceneObject) continue;

            Contact contact = comesFirst ? new Contact(other, seeker) : new Contact(seeker, other);
            if (Touch(contact.First, contact.Second) && !_open.Contains(contact)) _current.Add(contact);
        }
    }

    readonly record struct Contact(Collider First, Collider Second)
    {
        public bool IsLive => First.IsRunning && Second.IsRunning;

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
