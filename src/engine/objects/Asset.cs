namespace Kiln;

/// <summary>Shared data that stands in no scene. A copy of an object refers to the same assets as its original.</summary>
public abstract class Asset : EngineObject
{
    protected Asset() => Census.Enrol(this);

    public override string Name { get; set; } = "";

    /// <summary>The memory that the asset's own data takes.</summary>
    public virtual long SizeInBytes => 0;

    public override void DestroyNow() => IsDestroyed = true;
}

/// <summary>The base of the game's own kinds of settings and definitions.</summary>
public abstract class DataAsset : Asset;

/// <summary>A text that the build holds, such as a table.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;

    public override long SizeInBytes => Text.Length * sizeof(char);
}
