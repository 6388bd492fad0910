/*
 * Runs the location lookup against a TCP listener on the loopback address, with the test itself
 * playing the server. Looker wraps the lookup in a coroutine inside a TestEngine and sets IsDone
 * when it ends. A usual pass starts the lookup, accepts the connection, writes an answer and then
 * steps the engine through Finish. The outcome is held in static members of GeoLocationService, so
 * it carries over from one lookup to the next.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hoardkeep.Tests.Game.Services.Location;

public sealed class GeoLocationTests : IDisposable
{
    /// <summary>
    /// The member x has no counterpart among the four values expected in GeoData, so the lookup
    /// must tolerate extra ones.
    /// </summary>
    private const string Good = """{"status":"success","country":"Peru","countryCode":"PE","query":"10.0.0.1","x":1}""";

    private readonly TestEngine engine = new();
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly Looker looker;

    public GeoLocationTests()
    {
        // A proxy that the machine names would never pass a request on to this server.
        HttpClient.DefaultProxy = new WebProxy();
        // Port 0 asks the system for a free port. LocalEndpoint names the real one only once the
        // listener has started.
        server.Start();
        looker = engine.Add(new Looker());
    }

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    /// <summary>
    /// The cases fail at different points: a status member that says fail, text that is not JSON,
    /// JSON that holds no object, and a good body under an error status.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":"fail","query":"10.0.0.1"}""")]
    [InlineData(200, "<html>Sign in to use this network</html>")]
    [InlineData(200, "null")]
    [InlineData(503, Good)]
    public void A_bad_answer_is_a_logged_failure_that_keeps_the_last_good_one(int status, string body)
    {
        LookUp(200, Good);
        Assert.True(GeoLocationService.IsSuccess);

        LookUp(status, body);
        Assert.False(GeoLocationService.IsSuccess);
        Assert.Equal(new GeoData("success", "Peru", "PE", "10.0.0.1"), GeoLocationService.GeoData);
        Assert.StartsWith("Could not get geo data: ", engine.Lines.Last());
    }

    [Fact]
    public void Frames_go_on_while_the_host_is_silent_and_its_hanging_up_is_a_failure()
    {
        looker.Start($"{server.LocalEndpoint}");
        using (server.AcceptTcpClient())
        {
            engine.Wait(60);
            Assert.False(looker.IsDone);
            // Stopped before the client is disposed, so a new attempt after the hang-up finds
            // nobody listening.
            server.Stop();
        }

        Finish();
        Assert.StartsWith("Could not get geo data: ", engine.Lines.Last());
    }

    [Fact]
    public void A_lookup_that_its_caller_gives_up_hangs_up()
    {
        looker.Start($"{server.LocalEndpoint}");
        using var client = server.AcceptTcpClient();
        // Destroying the owner abandons the coroutine in the middle of its wait; the frames that
        // follow give the request time to be dropped.
        looker.Owner.Destroy();
        engine.Wait(0.1f);

        // The request, then the end of the connection; a connection left open times the read out.
        client.ReceiveTimeout = 10_000;
        var buffer = new byte[4096];
        while (client.GetStream().Read(buffer) > 0)
        {
        }
    }

    [Fact]
    public void As_shipped_no_host_is_asked()
    {
        // Run without Steps and without a single engine step, so the failure has to be logged
        // straight away.
        looker.Run(GeoLocationService.GetGeoLocation());

        Assert.Equal(["Could not get geo data: no geolocation host is set"], engine.Lines);
    }

    private void LookUp(int status, string body)
    {
        looker.Start($"{server.LocalEndpoint}");
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        Assert.Equal("GET /json HTTP/1.1", request.ReadLine());
        // Content-Length counts bytes but is taken from the string's length. The two agree only
        // while the bodies are plain ASCII.
        client.GetStream().Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        Finish();
    }

    /// <summary>
    /// The answer travels in real time while the coroutine moves only when stepped, so the engine
    /// is stepped until both are through. After a minute SpinUntil returns false and the test
    /// fails.
    /// </summary>
    private void Finish() => Assert.True(SpinWait.SpinUntil(() =>
    {
        engine.Step();
        return looker.IsDone;
    }, TimeSpan.FromMinutes(1)));

    private sealed class Looker : Component
    {
        public bool IsDone { get; private set; }

        public void Start(string host) => Run(Steps(host));

        private IEnumerator<Wait> Steps(string host)
        {
            // Cleared first because one Looker serves several lookups; a leftover true would end
            // Finish at once.
            IsDone = false;
            yield return Wait.For(GeoLocationService.GetGeoLocation(host));
            IsDone = true;
        }
    }
}
