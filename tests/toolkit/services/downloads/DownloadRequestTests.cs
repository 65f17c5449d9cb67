namespace VelmorEngine.Tests;

public class DownloadRequestTests : DownloadFixture
{
    const string Picture8x8 = "iVBORw0KGgoAAAANSUhEUgAAAAgAAAAIAQAAAADsdIMmAAAAC0lEQVR42mNgQAUAABAAAaoZ+IIAAAAASUVORK5CYII=";

    [Fact]
    public void A_get_and_both_posts_reach_the_server_with_their_headers()
    {
        Answer = exchange =>
            exchange.Reply($"{exchange.Line} {exchange.Headers.GetValueOrDefault("Content-Type")} {exchange.Body}");
        const string FormPost = "POST / application/x-www-form-urlencoded a=1&b=x%20%26%20y";

        Assert.Equal("GET /  ", Fetch(new DownloadRequest_RemoteOnly { formHeaders = { ["X-Key"] = "7" } })._pResponseString);
        Assert.Equal(
            FormPost, Fetch(new DownloadRequest_RemoteOnly { formData = [new("a", "1"), new("b", "x & y")] })._pResponseString);
        Assert.Equal(
            "POST / application/json [\"ä\"]", Fetch(new DownloadRequest_RemoteOnly { _postData = "[\"ä\"]" })._pResponseString);
        Assert.Equal("7", Server.Requests[0].Headers["X-Key"]);

        WebRequest post = Extensions.HttpPost(Server.Url, new Dictionary<string, string> { ["a"] = "1", ["b"] = "x & y" }).Send();
        Host.Await(() => post.IsDone);
        Assert.Equal(FormPost, post.Handler.Text);
        Assert.Empty(Scenes.AllObjects());
    }

    [Theory]
    [InlineData("error status", 2)]
    [InlineData("error status", 4)]
    [InlineData("partial", 4)]
    [InlineData("cut", 3)]
    [InlineData("cut", 4)]
    public void A_bad_answer_is_retried_three_times_and_never_cached(string fault, int badAnswers)
    {
        Answer = exchange =>
        {
            if (Server.Requests.Count > badAnswers) exchange.Reply("whole");
            else if (fault != "cut") exchange.Reply("bad", fault == "partial" ? 206 : 500);
            else
            {
                exchange.WriteHead(200, "Content-Length: 100");
                exchange.Write("the first half");
                exchange.Close();
            }
        };

        DownloadRequest request = Fetch(new DownloadRequest());
        bool succeeds = badAnswers < 4;
        Assert.Equal([succeeds], Outcomes);
        Assert.Equal(succeeds ? DownloadStatus.SUCCEEDED : DownloadStatus.FAILED, request._pCurrentStatus);
        Assert.Equal(Math.Min(badAnswers + 1, 4), Server.Requests.Count);
        Assert.Equal(succeeds ? "whole" : null, request.hasLocalFile ? File.ReadAllText(request.localFilePath) : null);
        Assert.Equal(succeeds, request._pErrorString is null);
    }

    [Fact]
    public void A_stall_fails_an_attempt_also_while_the_game_is_paused()
    {
        Time.Scale = 0;
        DownloadRequest request = Send(new DownloadRequest_RemoteOnly());
        for (int attempt = 1; attempt <= 4; attempt++)
        {
            Host.Await(() => Server.Requests.Count == attempt);
            Host.Run(2.2);
            Assert.Equal((attempt - 1, DownloadStatus.DOWNLOADING), (request.numAttempts, request._pCurrentStatus));
            Assert.True(Host.RunUntil(() => request.numAttempts == attempt || Outcomes.Count > 0, timeLimit: 0.4));
        }

        Assert.Equal([false], Outcomes);
        Assert.Equal("Download request timed out", request._pErrorString);
    }

    [Fact]
    public void A_slow_answer_of_unknown_length_does_not_time_out()
    {
        DownloadRequest request = Send(new DownloadRequest_RemoteOnly { maxAttempts = 0 });
        Host.Await(() => Server.Requests.Count == 1);
        Server.Requests[0].WriteHead(200);
        foreach (char letter in "slowly")
        {
            Host.Run(2);
            float before = request._pDecimalProgress;
            Server.Requests[0].Write($"{letter}");
            Host.Await(() => request._pDecimalProgress > before);
        }

        Server.Requests[0].Close();
        Host.Await(() => Outcomes.Count > 0);
        Assert.Equal("slowly", request._pResponseString);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_placeholder_picture_is_turned_down_on_request(bool fails8x8, bool succeeds)
    {
        Answer = exchange => exchange.Reply(Convert.FromBase64String(Picture8x8));
        var request = new DownloadRequest { doFail8x8Textures = fails8x8 };
        request.SetAssetType(EDownloadAssetType.TEXTURE);
        Fetch(request);

        Assert.Equal([succeeds], Outcomes);
        Assert.Equal((8, succeeds), (request._pResponseTexture!.Width, request.hasLocalFile));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public void A_result_handler_that_was_removed_is_not_called_and_the_others_still_are(int status)
    {
        Answer = exchange => exchange.Reply("text", status);
        List<string> called = [];
        Action kept = () => called.Add("kept"), removed = () => called.Add("removed");
        IWebRequest request = new DownloadRequest_RemoteOnly { maxAttempts = 0 };
        request._pOnResult += removed;
        request._pOnResult += kept;
        request._pOnResult += removed;
        request._pOnResult -= removed;
        request._pOnResult -= removed;
        request._pOnResult -= removed;

        Fetch((DownloadRequest)request);
        Assert.Equal(["kept"], called);
    }
}
