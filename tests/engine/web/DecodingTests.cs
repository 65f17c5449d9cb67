using System.Text;

namespace Kiln.Tests;

public class DecodingTests
{
    const string RgbaWithEveryFilter =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAAECAYAAACk7+45AAAAL0lEQVR42gEkANv/AXlCvfKoxDOSAv4gMwGqR4bJA4zWqNhMcMQ6BCu/unnOfu"
        + "FnNcQRhSGJA7UAAAAASUVORK5CYII=";

    const string TwoBitPalette =
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAABAgMAAABmjvwnAAAACVBMVEX/AAAA/wAAAP8tSs2KAAAAAXRSTlNANjqZ9gAAAApJREFUeNpjaAEAAI"
        + "YAhRF9t1sAAAAASUVORK5CYII=";

    const string DeepGreyWithKeyColor =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABEAAAAACB2fwVAAAAAnRSTlMSNC/TSV4AAAANSURBVHjaY2hoEDIBAAPdAUcWahGVAAAAAElFTkSuQm"
        + "CC";

    [Theory]
    [InlineData(RgbaWithEveryFilter, "7942BDF22106F0847762F0F3CB4D764DC7072051159A0F89F2C6DACAE344BB31")]
    [InlineData(TwoBitPalette, "0000FFFF" + "FF000040" + "00FF00FF")]
    [InlineData(DeepGreyWithKeyColor, "808080FF" + "12121200")]
    public void A_picture_arrives_as_a_texture_and_half_of_one_as_an_error(string base64, string pixels)
    {
        byte[] file = Convert.FromBase64String(base64);
        using var host = new HeadlessHost();
        using var server = new LoopbackServer(exchange => exchange.Reply(exchange.Line == "GET /half" ? file[..^20] : file));
        WebRequest whole = Fetch(""), half = Fetch("half");
        host.Await(() => whole.IsDone && half.IsDone);

        Assert.Equal(pixels, Convert.ToHexString(((TextureHandler)whole.Handler).Texture!.Pixels));
        Assert.Contains("cut short", half.Error);

        WebRequest Fetch(string path)
        {
            WebRequest request = WebRequest.Get(server.Url + path);
            request.Handler = new TextureHandler();
            return request.Send();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "version": 2, "scenes": {} }""")]
    [InlineData("""{ "version": 1 }""")]
    [InlineData("""{ "version": 1, "scenes": { "A": null } }""")]
    [InlineData("""{ "version": 1, "scenes": { "A": [ null ] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "A": [ { "name": "no template" } ] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "A": [ { "template": "T", "position": [1, 2] } ] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "A": [ { "template": "T", "scale": [1, 1e99, 1] } ] } }""")]
    public void A_malformed_bundle_is_refused(string text) =>
        Assert.Throws<InvalidDataException>(() => SceneBundle.Read(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void A_bundled_scene_hides_its_namesake_only_while_it_is_mounted()
    {
        using var host = new HeadlessHost();
        Scenes.Register("Cove", draft => draft.Add("Built in"));
        Resources.Register("Palm", () => new SceneObject("Palm"));
        SceneBundle bundle = SceneBundle.Read([.. """{ "version": 1, "scenes": { "Cove": [ { "template": "Palm" } ] } }"""u8]);

        bundle.Mount();
        Scenes.Load("Cove");
        bundle.Unload();
        Scenes.Load("Cove", SceneLoadMode.Additive);

        Assert.Equal(["Palm", "Built in"], Scenes.AllObjects().Select(target => target.Name));
    }
}
