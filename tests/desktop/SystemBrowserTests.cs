namespace TuvIsland.Desktop.Tests;

// The test empties the program path of the whole process, which would keep the other tests from starting the game.
[CollectionDefinition(nameof(SystemBrowserTests), DisableParallelization = true)]
[Collection(nameof(SystemBrowserTests))]
public class SystemBrowserTests
{
    [Fact]
    public void A_browser_that_cannot_be_started_is_warned_of_without_the_secrets_of_the_address()
    {
        // Without a program path the system has no opener, and would start the address itself as a program.
        string? path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", "");
        try
        {
            using var host = new HeadlessHost();
            new SystemBrowser().Open(new Uri("http://tuv:secret@127.0.0.1:9/page?token=tok3n#frag"));
            string warning = Assert.Single(host.Warnings);
            Assert.Contains("http://127.0.0.1:9/page", warning);
            Assert.DoesNotContain("tok3n", warning);
            Assert.DoesNotContain("secret", warning);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }
}
