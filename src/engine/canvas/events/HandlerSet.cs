namespace Kiln;

/// <summary>The handlers on one object, held on to so that each hears the end of what it heard begin.</summary>
sealed class HandlerSet<T> where T : class
{
    readonly List<Component> _handlers = [];

    public SceneObject? Owner { get; private set; }

    /// <summary>Whether handlers were taken and none of them runs any more.</summary>
    public bool IsLost => Owner is not null && !_handlers.Exists(static handler => handler.IsRunning);

    /// <summary>The nearest object with a running handler, from a given one upwards.</summary>
    public static SceneObject? Nearest(SceneObject? start)
    {
        for (Transform? level = start?.Transform; level is not null; level = level.Parent)
        {
            IReadOnlyList<Component> components = level.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsRunning) return level.SceneObject;
            }
        }

        return null;
    }

    public void Take(SceneObject? owner)
    {
        Owner = owner;
        _handlers.Clear();
        for (int i = 0; i < owner?.Components.Count; i++)
        {
            if (owner.Components[i] is T && owner.Components[i].IsRunning) _handlers.Add(owner.Components[i]);
        }
    }

    public void Send(Action<T, PointerEvent> call, PointerEvent pointer)
    {
        for (int i = 0; i < _handlers.Count; i++)
        {
            Component handler = _handlers[i];
            try
            {
                if (!handler.IsDestroyed) call((T)(object)handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }
}
