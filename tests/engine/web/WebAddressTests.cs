namespace Kiln.Tests;

public class WebAddressTests
{
    [Theory]
    [InlineData("http://user:secret@host/", "http://host/")]
    [InlineData("https://user@host:8080/a@b?c=d@e#f@g", "https://host:8080/a@b?c=d@e#f@g")]
    [InlineData("http://user:p@ss@host", "http://host")]
    [InlineData("http://user:secret@host\\a", "http://host\\a")]
    [InlineData("ftp://user:secret@host?x", "ftp://host?x")]
    [InlineData("http://host/@user", "http://host/@user")]
    [InlineData("mailto:someone@host", "mailto:someone@host")]
    [InlineData("http://", "http://")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_shown_address_has_no_user_information(string? address, string shown) =>
        Assert.Equal(shown, WebAddress.WithoutUserInfo(address));
}
