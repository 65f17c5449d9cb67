namespace Kiln.Tests;

public class WebAddressTests
{
    [Theory]
    [InlineData("http://user:secret@host/", "http://host/")]
    [InlineData("https://user@host:8080/a@b?c=d@e#f@g", "https://host:8080/a@b")]
    [InlineData("http://user:p@ss@host", "http://host")]
    [InlineData("http://user:secret@host\\a", "http://host\\a")]
    [InlineData("ftp://user:secret@host?x", "ftp://host")]
    [InlineData("http://127.0.0.1:9/?token=tok3n#frag", "http://127.0.0.1:9/")]
    [InlineData("http://host/page#frag?token=x", "http://host/page")]
    [InlineData("http://host/@user", "http://host/@user")]
    [InlineData("http:host?token=x", "http:host")]
    [InlineData("mailto:someone@host", "mailto:someone@host")]
    [InlineData("file:///cache/what?is#this", "file:///cache/what?is#this")]
    [InlineData("jar:file:///packaged/a?b", "jar:file:///packaged/a?b")]
    [InlineData("http://", "http://")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_shown_address_has_no_user_information_query_or_fragment(string? address, string shown) =>
        Assert.Equal(shown, WebAddress.WithoutSecrets(address));
}
