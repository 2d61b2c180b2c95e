/*
 * Makes a loopback server answer one path with a chosen fault, so that tests can run the same
 * check over all of them. A cut-off answer needs the raw response; the others are a text with a
 * status.
 */
namespace Bandbox.Services.Tests;

/// <summary>The ways a server lets its client down.</summary>
public enum Fault { ErrorStatus, CutOff, Huge, DeeplyNested, NotJson, RepeatedKey, BrokenEscape }

internal static class BadServer
{
    public static void Fail(this LoopbackServer server, string path, Fault fault)
    {
        if (fault == Fault.CutOff)
        {
            server.On(path, response =>
            {
                // Promises 1000 bytes but sends two, so the client sees the body end early.
                response.ContentLength64 = 1000;
                response.KeepAlive = false;
                response.OutputStream.Write("{}"u8);
                response.Close();
            });
            return;
        }

        // The long string alone fills the limit, and the eight characters around it go past it.
        // ErrorStatus falls to the plain "{}", so that only its status is wrong.
        var text = fault switch
        {
            Fault.Huge => $$"""{"a":"{{new string('x', WebCall.DocumentLimit)}}"}""",
            Fault.DeeplyNested => $$"""{"a":{{new string('[', 50_000)}}{{new string(']', 50_000)}}}""",
            Fault.NotJson => "<html>Sign in to this network</html>",
            Fault.RepeatedKey => """{"a":1,"a":2}""",
            Fault.BrokenEscape => """{"country":"\ud800"}""",
            _ => "{}",
        };
        server.On(path, text, fault == Fault.ErrorStatus ? 500 : 200);
    }
}
