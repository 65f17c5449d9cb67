namespace VelmorEngine;

/// <summary>A data asset that holds one value.</summary>
public abstract class SerializableWrapper<T> : DataAsset
{
    [SceneSet] public T? _data;

    public T? _pData => _data;
}
