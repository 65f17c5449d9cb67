using System.Text.Json;

namespace VelmorEngine.Tests;

public sealed class StoredSettingsValueTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_value_that_saves_on_set_writes_the_file_only_when_it_changes() => Fresh.Run(host =>
    {
        var lives = new StoredSettingsValue<int>("lives", StoredSettings.GetInt, StoredSettings.SetInt, 3, saveOnSet: true);
        Assert.Equal(3, lives._pValue);

        // The default is cached like a stored value, so writing it again is no change.
        lives._pValue = 3;
        Assert.Equal((false, null), (StoredSettings.HasKey("lives"), SavedInt("lives")));

        lives._pValue = 4;
        Assert.Equal(4, SavedInt("lives"));

        lives.Delete();
        Assert.Equal((3, null), (lives._pValue, SavedInt("lives")));
        Assert.Empty(host.Errors);
    }, _folder.Path);

    [Fact]
    public void The_default_provider_is_asked_while_nothing_is_cached_and_a_first_write_always_lands() => Fresh.Run(host =>
    {
        int asked = 0, written = 0;
        StoredSettingsValue<string?>.DSetValue write = (key, value) =>
        {
            written++;
            StoredSettings.SetString(key, value);
        };
        var name = new StoredSettingsValue<string?>("name", StoredSettings.GetString, write, () => $"guest {++asked}");
        Assert.Equal(("guest 1", "guest 1"), (name._pValue, name._pValue));

        name.Delete();
        Assert.Equal("guest 2", name._pValue);

        StoredSettings.SetString("name", "Ana");
        Assert.Equal("guest 2", name._pValue);

        var other = new StoredSettingsValue<string?>("name", StoredSettings.GetString, write, "guest");
        other._pValue = "Ana";
        other._pValue = "Ana";
        Assert.Equal((1, 2), (written, asked));
    });

    int? SavedInt(string key)
    {
        string file = _folder["settings.json"];
        if (!File.Exists(file)) return null;
        using JsonDocument saved = JsonDocument.Parse(File.ReadAllBytes(file));
        return saved.RootElement.GetProperty("ints").TryGetProperty(key, out JsonElement value) ? value.GetInt32() : null;
    }
}
