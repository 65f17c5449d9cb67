using static VelmorEngine.BasicEncryption;

namespace VelmorEngine.Tests;

public sealed class ScramblerTests : IDisposable
{
    const string PlainKey = "abcdefghijklmnop";

    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("", 1)]
    [InlineData("a", 1)]
    [InlineData("ä😀=&", 2)]
    [InlineData("\uFFFF\0", 40_000)]
    public void Every_text_comes_back(string piece, int repeats)
    {
        string text = string.Concat(Enumerable.Repeat(piece, repeats));
        string scrambled = EncryptImmediateFast(text);
        Assert.Equal(16 * text.Length / 3, scrambled.Length);
        Assert.Equal(text, DecryptImmediateFast(scrambled));
    }

    // With the addend, B is 0694 and A, one place further on, is 0694 as well.
    [Fact]
    public void The_digits_are_reversed_and_spelt_in_the_key_around_random_filler() =>
        Assert.Matches("^ejg.aej.ga$", EncryptImmediateFast("AB", PlainKey));

    [Theory]
    [InlineData("abcd")]
    [InlineData("abcdeabcdea")]
    [InlineData("abcdZ")]
    public void A_text_that_the_scrambler_did_not_make_is_refused(string text)
    {
        Assert.Null(DecryptImmediateFast(text, PlainKey));
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void Long_fields_are_scrambled_over_frames_or_at_once_when_the_scrambler_is_busy()
    {
        string secret = new('s', 450);
        List<DownloadRequest> completed = [];
        DownloadRequest sliced = NewRequest(), hurried = NewRequest();
        _ = new FormDataEncryption(sliced, completed.Add);
        _ = new FormDataEncryption(hurried, completed.Add);
        _host.Step(3);
        Assert.Equal([hurried], completed);
        Assert.True(_host.RunUntil(() => completed.Count == 2));

        string? unscrambled = null;
        Instance.decrypt(hurried.formData[1].value!, text => unscrambled = text);
        Assert.True(_host.RunUntil(() => unscrambled == secret));
        FormDataEncryption.DecryptImmediate(sliced.formData);
        Assert.Equal([("open", "1"), ("long", secret), ("empty", "")], sliced.formData.Select(entry => (entry.key, entry.value)));
        Assert.Empty(_host.Errors);

        DownloadRequest NewRequest() =>
            new() { formData = [new("open", "1"), new("long", secret, true), new("empty", "", true)] };
    }

    [Fact]
    public void Marked_fields_are_packed_into_one_and_come_back()
    {
        List<FormDataEntry> form = [new("a", "x y+&", true), new("open", "1"), new("b=&%41", "", true)];
        FormDataEncryption.EncryptImmediate(form, PlainKey, "pack");
        Assert.Equal(["open", "pack"], form.Select(entry => entry.key));
        Assert.StartsWith("a=x%20y%2B%26&", DecryptImmediateFast(form[1].value!, PlainKey));

        FormDataEncryption.DecryptImmediate(form, PlainKey, "pack");
        Assert.Equal([("open", "1"), ("a", "x y+&"), ("b=&%41", "")], form.Select(entry => (entry.key, entry.value)));
        Assert.Empty(_host.Errors);
    }
}
