namespace VelmorEngine.Tests;

public class DownloadCacheTests : DownloadFixture
{
    string Now => Host.Clock.UtcNow.ToString("R");

    [Theory]
    [InlineData("X-Other: none", 1e7, true)]
    [InlineData("Cache-Control: public, max-age=60", 59, true)]
    [InlineData("Cache-Control: public, max-age=60", 61, false)]
    [InlineData("Cache-Control: max-age=60, no-cache", 0, false)]
    [InlineData("Cache-Control: max-age=0", 0, false)]
    [InlineData("Cache-Control: private", 0, false)]
    public void A_copy_is_served_for_as_long_as_its_headers_allow(string header, double secondsLater, bool isFresh)
    {
        Answer = exchange => exchange.Reply($"answer {Server.Requests.Count}", 200, "ETag: \"v1\"", $"Date: {Now}", header);
        Fetch(new DownloadRequest());
        Host.Clock.UtcNow += TimeSpan.FromSeconds(secondsLater);
        DownloadRequest second = Fetch(new DownloadRequest());

        Assert.Equal(isFresh ? "answer 1" : "answer 2", second._pResponseString);
        Assert.Equal(isFresh ? DownloadLocation.LOCAL_PERSISTANT : DownloadLocation.REMOTE, second._pDownloadLocation);
        Assert.Equal([true, true], Outcomes);
    }

    [Fact]
    public void The_header_file_has_its_exact_form()
    {
        Answer = exchange => exchange.Reply("", 200, "a: 1");
        byte[] file = File.ReadAllBytes(Fetch(new DownloadRequest()).localFilePath + "_headerInfo.txt");
        Assert.Equal("{\r\n\t\"CONNECTION\":\"close\",\r\n\t\"A\":\"1\",\r\n\t\"CONTENT-LENGTH\":\"0\"\r\n}"u8.ToArray(), file);
    }

    [Theory]
    [InlineData("max-age=60", "max-age=60", "packaged")]
    [InlineData("no-store", "max-age=60", "persistent")]
    [InlineData("no-store", "no-store", "remote")]
    public void Each_copy_is_judged_by_its_own_headers(string packagedControl, string persistentControl, string expected)
    {
        Answer = exchange => exchange.Reply("remote");
        var request = new DownloadRequest { requestUrl = Server.Url };
        WriteCopy(request.streamingFilePath, "packaged", packagedControl);
        Send(request);
        WriteCopy(request.localFilePath, "persistent", persistentControl);

        Host.Await(() => Outcomes.Count > 0);
        Assert.Equal(expected, request._pResponseString);
    }

    [Fact]
    public void A_result_that_fails_its_check_leaves_the_old_copy()
    {
        Answer = exchange => exchange.Reply("forged");
        var request = new Distrustful { requestUrl = Server.Url };
        File.WriteAllText(request.localFilePath, "old");
        Fetch(request);

        Assert.Equal((DownloadStatus.FAILED, 4), (request._pCurrentStatus, Server.Requests.Count));
        Assert.Equal("old", File.ReadAllText(request.localFilePath));
    }

    [Theory]
    [InlineData(true, "Failed to Create directory")]
    [InlineData(false, "Failed to write download")]
    public void A_cache_that_cannot_be_written_is_fatal_at_once(bool blocksFolder, string error)
    {
        Answer = exchange => exchange.Reply("body");
        var request = new DownloadRequest { dataPath = Folder["cache"], requestUrl = Server.Url };
        if (blocksFolder) File.WriteAllText(Folder["cache"], "");
        else Directory.CreateDirectory(request.localFilePath);
        Fetch(request);

        Assert.Equal((DownloadStatus.ERROR, true), (request._pCurrentStatus, request._pHasEncounteredFatalError));
        Assert.Single(Server.Requests);
        Assert.StartsWith(error, Assert.Single(Host.Errors));
        if (!blocksFolder) Assert.Empty(Directory.GetFiles(Folder["cache"]));
    }

    [Theory]
    [InlineData("scheme://host/a.b?x=1&y=2", "scheme_host_a_b_x_1_y_2")]
    [InlineData("s://h/level.kilnbundle", "s_h_level_assetbundle")]
    [InlineData("s://h:80/..\\..\\c:*\"<>|\0", "s_h_80_______c_______")]
    public void An_address_becomes_one_plain_file_name(string url, string name) =>
        Assert.Equal(Folder["data/" + name], new DownloadRequest { requestUrl = url }.localFilePath);

    [Fact]
    public void Addresses_too_long_for_a_file_name_get_copies_of_their_own()
    {
        Answer = exchange => exchange.Reply(exchange.Line[^1..]);
        string stem = Server.Url + new string('x', 400);
        Assert.Equal(
            "1212", string.Concat("1212".Select(end => Fetch(new DownloadRequest { requestUrl = stem + end })._pResponseString)));
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void A_local_request_reads_an_addressed_file_but_never_the_network()
    {
        File.WriteAllText(Folder["a #1 %20.txt"], "here");
        string address = FileHelper.AddLocalFileUrlScheme(Folder["a #1 %20.txt"]);
        Assert.Equal("here", Fetch(new DownloadRequest_LocalOnly { requestUrl = address })._pResponseString);
        Fetch(new DownloadRequest_LocalOnly());

        Assert.Equal([true, false], Outcomes);
        Assert.Empty(Server.Requests);
    }

    void WriteCopy(string path, string body, string cacheControl)
    {
        File.WriteAllText(path, body);
        File.WriteAllText(
            path + "_headerInfo.txt", $"{{\r\n\t\"DATE\":\"{Now}\",\r\n\t\"CACHE-CONTROL\":\"{cacheControl}\"\r\n}}");
    }

    sealed class Distrustful : DownloadRequest_RemoteWCaching
    {
        public override void postProcessResponse() => FailedExternalVarification();
    }
}
