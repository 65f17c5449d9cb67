/*
 * Takes a component from creation through running and pausing to removal. Wake, Sleep, Retire and
 * the Enabled setter go through RefreshRunning, which compares the wanted state with IsRunning,
 * enlists or delists the component with the ObjectWorld and then makes the matching call. The
 * ObjectWorld comes back later through BeginFirstFrame and the call lists. Flags are set before
 * the calls that they guard, because an overridden method may re-enter this code.
 */
namespace Kiln;

public abstract partial class Component
{
    bool _isBeingRemoved;

    internal ComponentType Type => field ??= ComponentType.Of(GetType());

    internal bool WasCreated { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    internal bool IsFindable { get; set; }

    /// <summary>Where the component stands in each <see cref="CallList"/>, counted from 1; 0 where it is not listed.</summary>
    internal CallSlots Slots;

    public override void DestroyNow()
    {
        if (this is Transform) throw new InvalidOperationException("A transform is destroyed with its object.");
        if (_isBeingRemoved) return;

        // OnDisabled and OnRemove run in here, while the component is still attached and not yet
        // marked destroyed.
        Retire();
        MarkDestroyed();
        SceneObject.Forget(this);
    }

    internal void Wake()
    {
        if (_isBeingRemoved || !SceneObject.IsActiveInScene) return;
        if (!WasCreated)
        {
            // Set first, because the Enabled setter acts only on created components and a nested
            // Wake must not create twice.
            WasCreated = true;
            Receive(Call.OnCreate);
        }

        RefreshRunning();
    }

    internal void Sleep()
    {
        if (SceneObject.IsActiveInScene) return;
        StopAllRoutines();
        RefreshRunning();
    }

    internal void Retire()
    {
        if (_isBeingRemoved) return;
        _isBeingRemoved = true;
        // A type list throws when asked to remove a component that it does not hold.
        if (IsFindable) Engine.Current.Objects.Index.Remove(this);
        if (!WasCreated) return;

        RefreshRunning();
        Receive(Call.OnRemove);
        // Comes last, to end routines that OnDisabled or OnRemove started too.
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void BeginFirstFrame()
    {
        if (HadFirstFrame || !IsRunning) return;
        HadFirstFrame = true;
        // HadFirstFrame is already true, so this files the component in the call lists, not among
        // the newcomers. An OnFirstFrame that disables it then takes it out again.
        Engine.Current.Objects.Enlist(this);
        Receive(Call.OnFirstFrame);
    }

    internal void Receive(Call call, Collider? other = null, bool state = false)
    {
        if (!Type.Overrides(call)) return;
        try
        {
            switch (call)
            {
                case Call.Tick: Tick(); break;
                case Call.LateTick: LateTick(); break;
                case Call.PhysicsTick: PhysicsTick(); break;
                case Call.OnOverlayGui: OnOverlayGui(); break;
                case Call.OnCreate: OnCreate(); break;
                case Call.OnEnabled: OnEnabled(); break;
                case Call.OnFirstFrame: OnFirstFrame(); break;
                case Call.OnContactEnter: OnContactEnter(other!); break;
                case Call.OnContactStay: OnContactStay(other!); break;
                case Call.OnContactExit: OnContactExit(other!); break;
                case Call.OnAppPause: OnAppPause(state); break;
                case Call.OnAppFocus: OnAppFocus(state); break;
                case Call.OnAppQuit: OnAppQuit(); break;
                case Call.OnDisabled: OnDisabled(); break;
                case Call.OnRemove: OnRemove(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void RefreshRunning()
    {
        bool shouldRun = WasCreated && Enabled && !_isBeingRemoved && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning) return;

        // Changed before the call, so that an OnEnabled that sets Enabled to false re-enters here
        // and gets its OnDisabled at once.
        IsRunning = shouldRun;
        if (shouldRun) Engine.Current.Objects.Enlist(this);
        else Engine.Current.Objects.Delist(this);
        Receive(shouldRun ? Call.OnEnabled : Call.OnDisabled);
    }
}
