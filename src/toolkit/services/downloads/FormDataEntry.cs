namespace VelmorEngine;

/// <summary>One field of a form POST, and whether it is to be scrambled.</summary>
public class FormDataEntry
{
    public string key;
    public string? value;
    public bool doEncrypt;

    public FormDataEntry(string key, string? value, bool doEncrypt = false)
    {
        (this.key, this.value, this.doEncrypt) = (key, value, doEncrypt);
        if (value is null) Log.Error($"FormDataEntry created with NULL value. Key [{key}]");
    }
}
