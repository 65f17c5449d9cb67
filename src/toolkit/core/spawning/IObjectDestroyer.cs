namespace VelmorEngine;

/// <summary>Whoever takes an object away when its life is over.</summary>
public interface IObjectDestroyer<in T>
{
    void DestroyObject(T obj);
}
