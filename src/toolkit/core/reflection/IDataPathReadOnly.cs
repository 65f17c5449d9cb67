namespace VelmorEngine;

/// <summary>A place inside an object graph, as a chain of member names and list indices such as <c>items[2].name</c>.</summary>
public interface IDataPathReadOnly
{
    IReadOnlyList<string> _pElements { get; }

    /// <summary>For each step its index, or null where it names a member.</summary>
    IReadOnlyList<int?> _pIndices { get; }

    string _pFullPath { get; }

    /// <summary>A negative length takes the steps up to the end.</summary>
    IDataPathReadOnly Subpath(int startIndex, int length = -1);
}
