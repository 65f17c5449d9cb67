using System.Collections.Concurrent;
using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>The one server that the game asks, when it answers as no server should.</summary>
public class TimeServerTests
{
    const string Noon = "Date: Tue, 01 Jan 2030 12:00:00 GMT";

    /// <summary>Far more than the buffers of a connection hold, so that only a reader that stops leaves some unsent.</summary>
    const long EndlessBytes = 64 << 20;

    public enum Answer { EndOfTheCalendar, EndlessBody, GigabyteBody }

    public static TheoryData<Answer> Answers => [.. Enum.GetValues<Answer>()];

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_game_plays_on_keeps_its_save_and_logs_no_password_or_token(Answer answer)
    {
        using var folder = new TemporaryFolder();
        var hungUp = new ConcurrentQueue<bool>();
        using var server = new LoopbackServer(exchange => hungUp.Enqueue(Reply(exchange, answer)));
        string address = server.Url.Replace("http://", "http://tuv:secret@") + "?token=tok3n#frag";
        double[] earned = [0, 0];

        Fresh.Run(host =>
        {
            var game = new WholeGame(host);
            game.Start(address);
            game.WaitForIsland();
            host.Await(() => !hungUp.IsEmpty);
            CurrencyController.AddMoney(321);
            CurrencyController.AddXP(7);
            earned[0] = CurrencyController._pMoney;
            earned[1] = CurrencyController._pCurrentProgress;

            // Past the last second that the calendar holds, had the server's date been taken.
            host.Run(20);
            Assert.Equal(answer != Answer.EndOfTheCalendar, InternetTime._pHasInternetTime);
            Assert.Empty(host.Errors);
        }, folder.Path);

        Assert.All(hungUp, Assert.True);
        Assert.All(server.Requests, request => Assert.Equal("GET /?token=tok3n", request.Line));
        string log = File.ReadAllText(folder["KilnLog.txt"]);
        Assert.Contains($"GetInternetTime: {server.Url}\r", log);
        Assert.DoesNotContain("secret", log);
        Assert.DoesNotContain("tok3n", log);
        Fresh.Run(_ =>
        {
            Assert.Equal(earned[0], SaveDataFacade.GetDouble(GlobalDefines.SAVE_KEY_CURR_MONEY));
            Assert.Equal(earned[1], SaveDataFacade.GetInt(GlobalDefines.SAVE_KEY_XP));
        }, folder.Path);
    }

    /// <summary>Answers, and says whether the game hung up before the body ended, as it should.</summary>
    static bool Reply(LoopbackServer.Exchange exchange, Answer answer)
    {
        if (answer == Answer.EndOfTheCalendar)
        {
            exchange.Reply("", 200, "Date: Fri, 31 Dec 9999 23:59:50 GMT");
            return true;
        }

        exchange.WriteHead(200, answer == Answer.GigabyteBody ? [Noon, "Content-Length: 1073741824"] : [Noon]);
        return exchange.Flood(EndlessBytes);
    }
}
