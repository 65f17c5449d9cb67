/*
 * Builds a readable label from a field name in one pass, looking one letter back and one ahead.
 */
using System.Text;

namespace VelmorEngine;

public static partial class Utils
{
    /// <summary>A field's name as a label: "_myXMLReader" reads "My XML Reader".</summary>
    public static string FormatLikeInspectorVariable(string fieldName)
    {
        string name = fieldName.TrimStart('_');
        var label = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            // In "myXMLReader" X follows a lower-case y and R precedes a lower-case e, so both get
            // a space; M and L get none.
            if (i > 0 && StartsWord(name[i - 1], name[i], i + 1 < name.Length ? name[i + 1] : ' ')) label.Append(' ');
            label.Append(i == 0 ? char.ToUpperInvariant(name[i]) : name[i]);
        }

        return label.ToString();

        static bool StartsWord(char before, char letter, char after) =>
            before != '_' && after != '_' && char.IsUpper(letter) && (char.IsLower(before) || char.IsLower(after));
    }
}
