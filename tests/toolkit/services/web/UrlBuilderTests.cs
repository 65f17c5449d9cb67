namespace VelmorEngine.Tests;

public class UrlBuilderTests
{
    [Fact]
    public void The_parts_join_in_order_and_a_given_address_is_continued()
    {
        UrlBuilder url = new UrlBuilder().AppendScheme("s").AppendAuthority("h", "u", 8).AppendPath("a").AppendPath("/b");
        Assert.Equal(
            "s://u@h:8/a/b?k=x%20y&r=%", url.AppendQuery("k", "x y").AppendQuery("r", "%", doUrlEncode: false).ToString());
        Assert.Equal("s://h/a?k=v", url.SetUrl("s://h").AppendPath("a").AppendQuery("k", "v").ToString());
        Assert.Equal("s://h/a?k=v&l=w", url.SetUrl("s://h/a?k=v").AppendQuery("l", "w").ToString());
    }

    [Fact]
    public void A_part_out_of_order_is_refused()
    {
        var url = new UrlBuilder("s://h");
        Assert.Equal(
            "Invalid call. _lastPart = AUTH", Assert.Throws<InvalidOperationException>(() => url.AppendQuery("k", "v")).Message);
        Assert.Throws<ArgumentException>(() => url.SetUrl("a/b"));
        Assert.Equal("s://h", url.ToString());
    }
}
