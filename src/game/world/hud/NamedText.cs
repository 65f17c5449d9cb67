namespace TuvIsland;

/// <summary>Reaches the texts of the panels, which are known by their objects' names. A missing one is passed over.</summary>
public static class NamedText
{
    public static Label? Get(string name) => Find.ByName(name)?.Get<Label>();

    public static void Set(string name, string text)
    {
        if (Get(name) is { } label) (label.Enabled, label.Text) = (true, text);
    }
}
