namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>
    /// A tree as indented text. A missing node shows as null, and one without a kind as the empty object it was.
    /// </summary>
    public static string PrettyPrint(this JsonData node)
    {
        var writer = new JsonTokenWriter(validates: true, isIndented: true);
        Print(node);
        return writer.ToString();

        void Print(JsonData? part)
        {
            if (part?.Kind is JsonKind.Array)
            {
                writer.WriteArrayStart();
                part.Elements.ForEach(Print);
                writer.WriteArrayEnd();
            }
            else if (part?.Kind is JsonKind.Object or JsonKind.None)
            {
                writer.WriteObjectStart();
                part.Enumerate(PrintMember);
                writer.WriteObjectEnd();
            }
            else
            {
                writer.Write(part?.Value);
            }
        }

        void PrintMember(string key, JsonData? member)
        {
            writer.WritePropertyName(key);
            Print(member);
        }
    }

    /// <summary>A tree as compact text, through the shared write; the empty text on any problem.</summary>
    public static string SafeToJson(this JsonData? node, Action<string>? onError = null)
    {
        if (node is null) return "";
        if (BeginJson(beginObject: false, validate: false) is not { } writer)
        {
            onError?.Invoke("Cannot write json");
            return "";
        }

        string? problem = FindProblemInWriting(writer, node);
        string text = EndJson()!;
        if (problem is null) return text;

        onError?.Invoke(problem);
        onError?.Invoke("Failed to write json");
        return "";
    }

    static string? FindProblemInWriting(JsonTokenWriter writer, JsonData node)
    {
        string? problem = null;
        try
        {
            writer.WriteJsonData(node, (_, message) =>
            {
                problem = message;
                return false;
            });
        }
        catch (Exception refusal) when (refusal is ArgumentException or InvalidOperationException)
        {
            // JSON has no text for NaN and the infinities, nor for a tree that holds itself.
            problem = refusal.Message;
        }

        return problem;
    }
}
