/*
 * Checks web requests against a loopback server whose replies can be held back, cut short or
 * missing. Server starts the app before creating it, and Until waits for a state of the request.
 */
namespace Wumble.Engine.Tests;

public class WebRequestTests
{
    [Fact]
    public void ADownloadReportsItsSizeAndProgressBeforeItsBody() => Fresh.Run(() =>
    {
        using var server = Server();
        var rest = new TaskCompletionSource();
        server.Serve("pack", new LoopbackServer.Reply(new byte[1000]) { HoldUntil = rest.Task });
        using var request = WebRequest.Get(server.Root + "pack");
        // Half the progress stands for the headers having arrived, since the body is held until
        // rest completes.
        LoopbackServer.Until(() => request.Progress == 0.5f);
        Assert.Equal((false, "1000"), (request.IsDone, request.GetResponseHeader("content-length")));
        rest.SetResult();
        LoopbackServer.Until(() => request.IsDone);
        Assert.Equal((null, 1000, 1f), (request.Error, request.Data.Length, request.Progress));
    });

    [Theory]
    [InlineData("missing", "HTTP 404")]
    [InlineData("torn", "ended prematurely")]
    [InlineData("stalled", "Request timeout")]
    [InlineData("aborted", "Request aborted")]
    [InlineData("untrusted", "certificate")]
    public void AFailureEndsTheRequestWithAReasonAndNoBody(string fate, string reason) => Fresh.Run(() =>
    {
        using var server = Server();
        server.Serve("torn", new LoopbackServer.Reply(new byte[1000]) { BreaksOff = true });
        server.Serve("stalled", new LoopbackServer.Reply(new byte[1000]) { HoldUntil = new TaskCompletionSource().Task });
        // This handler applies .NET's usual certificate check, which refuses the loopback server.
        // It must be in place before the request is made.
        if (fate == "untrusted")
            Network.Transport = new SocketsHttpHandler { UseProxy = false };
        // An aborted request uses the stalled reply and a timeout of 50, so that neither a body
        // nor the timeout can end it first. The path "missing" is never served and gives the 404.
        using var request = WebRequest.Get(server.Root + (fate == "aborted" ? "stalled" : fate), timeout: fate == "stalled" ? 0.5f : 50);
        if (fate == "aborted")
            request.Abort();
        LoopbackServer.Until(() => request.IsDone);
        Assert.Contains(reason, request.Error);
        Assert.Empty(request.Data);
    });

    private static LoopbackServer Server()
    {
        TestApp.Start();
        return new();
    }
}
